using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>
/// The whole game from a fresh install: every level won, every box opened, the museum filled, the dinosaur woken and every
/// digit of the trainer finished, with the game quit and started again now and then on the way.
/// </summary>
public sealed class CampaignPlay : Play
{
    /// <summary>The levels after which the game is quit and started again.</summary>
    private static readonly HashSet<int> RestartsAfter = [3, 12, 23, 35];

    /// <summary>How many levels the child plays between two visits to the museum.</summary>
    private const int MuseumEvery = 5;

    /// <summary>The digits after which the game is quit and started again.</summary>
    private static readonly HashSet<int> TrainerRestartsAfter = [4, 7];

    protected override void Script(RunningGame game)
    {
        MapPlayer.Arrive(game);
        game.Shot("first-map");
        for (var level = 1; level <= Levels.Count; level++)
        {
            WinLevel(game, level);
            if (level % MuseumEvery == 0 && level < Levels.Count)
                MuseumPlayer.Visit(game);
            if (RestartsAfter.Contains(level))
                RestartAndCheck(game, level);
        }

        WakeDinosaur(game);
        FinishTrainer(game);
    }

    private static void WinLevel(RunningGame game, int level)
    {
        var expected = Games.All[(level - 1) % Games.All.Length].scene.ScenePath;
        var scene = MapPlayer.Launch(game, level);
        if (scene != expected)
            throw game.Stuck($"level {level} opened {scene} instead of {expected}");
        (MiniGamePlayer.For(scene) ?? throw game.Stuck($"nobody can play {scene}")).Win(game);
        game.WaitForScene(ScenePaths.Map);
        Expect(game, game.Stored<UserProgress>().UnlockedLevelIndex == level, $"winning level {level} was not stored");
        Expect(game, game.Stored<UserRewards>().IsReceived(Levels.Map.GetByIndex(level - 1).reward.Name),
            $"the prize of level {level} was not stored");
    }

    private static void RestartAndCheck(RunningGame game, int level)
    {
        var before = game.Stored<UserRewards>().rewardCount;
        game.Restart();
        MapPlayer.Arrive(game);
        MapPlayer.DragTo(game, level + 1);
        Expect(game, MapPlayer.IsOpen(game, level + 1), $"level {level + 1} is locked again after a restart");
        Expect(game, game.Stored<UserRewards>().rewardCount == before, "the museum lost what was placed in it");
    }

    /// <summary>The last bone completes the skeleton, and the museum goes back to the map by itself.</summary>
    private static void WakeDinosaur(RunningGame game)
    {
        MuseumPlayer.Enter(game);
        game.Shot("museum-before");
        MuseumPlayer.PlaceAll(game, until: () => game.Find("living-eye") is not null);
        game.Shot("dinosaur");
        MuseumPlayer.Leave(game);
        MapPlayer.Arrive(game);

        var rewards = game.Stored<UserRewards>();
        Expect(game, rewards.receivedCount == Levels.Count && rewards.rewardCount == Levels.Count,
            $"{rewards.rewardCount} of {rewards.receivedCount} prizes are placed, not all {Levels.Count}");
    }

    private static void FinishTrainer(RunningGame game)
    {
        TrainerMenuPlayer.OpenFromMap(game);
        for (var digit = DigitsConstants.minDigit; digit <= DigitsConstants.maxDigit; digit++)
        {
            TrainerMenuPlayer.Win(game, digit);
            Expect(game, TrainerMenuPlayer.Crystals(game, digit) == TrainerOptions.Stations,
                $"the crystals of {digit} are not all lit");
            if (!TrainerRestartsAfter.Contains(digit))
                continue;
            game.Restart();
            TrainerMenuPlayer.OpenFromMap(game);
        }

        game.Wait(1f);
        game.Shot("trainer-done");
        var progress = game.Stored<UserProgress>();
        for (var index = 0; index < DigitsConstants.Count; index++)
            Expect(game, progress.GetProgressByIndex(index).complete, $"the digit {DigitsConstants.IndexToDigit(index)} is not complete");
        game.Tap("home");
        MapPlayer.Arrive(game);
    }

    private static void Expect(RunningGame game, bool isRight, string complaint)
    {
        if (!isRight)
            throw game.Stuck(complaint);
    }
}
