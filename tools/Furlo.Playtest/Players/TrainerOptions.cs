using App;
using DataModels.UserData;
using MiniGames.Games.Trainer.Staging;

namespace Furlo.Playtest;

/// <summary>Sets a run up for the trainer.</summary>
public static class TrainerOptions
{
    public const int Stations = 4;

    /// <summary>Starts in a digit's track, as a child who has got as far as this station, counted from 0.</summary>
    public static PlayOptions AtStation(this PlayOptions options, int digit, int station) =>
        options.Storing<UserProgress>(progress =>
        {
            progress.selectedDigit = digit;
            progress.MoveSelectedProgress(station, Stations);
        }) with { Boot = () => FurloGame.Start(TrainerScene.PathFor(digit)) };
}
