using App;
using DataModels.UserData;
using Furlo.Staging;
using Tivra.Storage;

namespace Furlo.Playtest;

/// <summary>How a scripted run is set up.</summary>
public sealed record PlayOptions : WindowlessOptions
{
    public (int Width, int Height) Size { get; init; } = (Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>Null leaves the stored difficulty as it is.</summary>
    public DifficultySet? Difficulty { get; init; }

    /// <summary>Whether the player gives wrong answers and taps impatiently.</summary>
    public bool Mistakes { get; init; }

    /// <summary>The folder for screenshots; null takes none.</summary>
    public string? Shots { get; init; }

    /// <summary>What runs at every start. Replace it to provide outside services first, or to run a scene by itself.</summary>
    public Action Boot { get; init; } = () => FurloGame.Start();

    internal Action? PrepareFiles { get; private init; }

    /// <summary>
    /// As a child who has got as far as this level, counted from 1, with the prizes of the levels before it in their places
    /// in the museum. At the first, the data folder stays fresh.
    /// </summary>
    public PlayOptions AtLevel(int level) => level == 1 ? this : Storing<UserProgress>(progress =>
    {
        progress.firstTutorialFinished = true;
        progress.UnlockedLevelIndex = level - 1;
    }).WithPrizesOfWonLevels();

    /// <summary>
    /// Places in the museum the prize of each level that the stored progress says was won and that no stage of the stored
    /// rewards holds, as it is for a child who won them. Otherwise the map would give each of them at its start.
    /// </summary>
    public PlayOptions WithPrizesOfWonLevels() => Storing<UserRewards>(rewards =>
    {
        var won = Math.Min(RunningGame.ReadStored<UserProgress>().UnlockedLevelIndex, Levels.Count);
        foreach (var prize in Enumerable.Range(0, won).Select(level => Levels.Map.GetByIndex(level).reward.Name))
        {
            if (!rewards.IsReceived(prize) && !rewards.IsOwned(prize) && !rewards.IsRewarded(prize))
                rewards.Reward(prize);
        }
    });

    /// <summary>Changes a stored model before the first start, as if an earlier run had left it so.</summary>
    public PlayOptions Storing<T>(Action<T> change) where T : class, new() => this with
    {
        PrepareFiles = PrepareFiles + (() =>
        {
            var model = RunningGame.ReadStored<T>();
            change(model);
            TivraStorageIOHelper.Save(typeof(T).Name, model);
        }),
    };
}
