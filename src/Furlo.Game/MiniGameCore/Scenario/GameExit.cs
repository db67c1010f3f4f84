using DataModels;
using DataModels.UserData;
using Tivra.Game.Scenes;

namespace MiniGames.Core;

/// <summary>The way back from a game, won or not.</summary>
public static class GameExit
{
    /// <summary>Goes to the digit menu when the game was launched from there, else to the map.</summary>
    public static void LeaveGame(this IScenesLoader loader, RootGameConfig scenes, UserProgressConfig progress) =>
        loader.LoadScene(progress.userData.LaunchedFromTrainerMenu ? scenes.trainerMenuScene : scenes.homeScene);
}
