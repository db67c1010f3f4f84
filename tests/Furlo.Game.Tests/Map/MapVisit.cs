using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Game.Tests.Map;

/// <summary>Brings the real game to the map, with a chosen past.</summary>
internal static class MapVisit
{
    public static float CameraX => Camera.Main!.Transform.Position.X;

    public static RunningGame First()
    {
        var game = new RunningGame();
        game.WaitForScene(ScenePaths.Map);
        return game;
    }

    /// <summary>A later visit, on which no window opens by itself unless the past says so.</summary>
    public static RunningGame Later(Action<UserProgress>? past = null, PlayOptions? options = null)
    {
        var game = new RunningGame((options ?? new PlayOptions()).Storing<UserProgress>(progress =>
        {
            progress.firstTutorialFinished = progress.difficultyTutorialFinished = true;
            past?.Invoke(progress);
        }).WithPrizesOfWonLevels());
        game.WaitForScene(ScenePaths.Map);
        game.Wait(1f);
        return game;
    }

    public static bool ShowsDifficulty(this RunningGame game) => game.Find("DifficultyWindow") is not null;
}
