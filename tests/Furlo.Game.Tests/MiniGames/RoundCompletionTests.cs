/*
 * Checks for three games that completing a round does not also complete the wait of a round begun
 * during that completion. Controls hands out each game's wait and completion as delegates, so one
 * test body serves them all.
 */
using App;
using Furlo.Staging;
using MiniGames.Games.ArcherGame;
using MiniGames.Games.BalloonGame;
using MiniGames.Games.Fishing;

namespace Furlo.Game.Tests.MiniGames;

public sealed class RoundCompletionTests
{
    [Theory]
    [InlineData(ScenePaths.Balloon)]
    [InlineData(ScenePaths.Archer)]
    [InlineData(ScenePaths.Fishing)]
    public void A_round_that_begins_while_the_last_one_is_completed_keeps_its_own_wait(string scene)
    {
        using var game = new RunningGame(new PlayOptions { Boot = () => FurloGame.Start(scene) });
        game.WaitForScene(scene);
        var (wait, complete) = Controls(scene);

        Promise? next = null;
        // Follow runs up to its await and returns. When the round completes, it goes on inside
        // that call and asks for the next wait, so next is already set at the first assertion.
        _ = Follow(wait());
        complete();
        Assert.False(next!.IsCompleted);

        complete();
        Assert.True(next.IsCompleted);

        async Promise Follow(Promise round)
        {
            await round;
            next = wait();
        }
    }

    /// <summary>
    /// Any scene other than the balloon and fishing ones is taken for the archer's, so a new case
    /// needs its own branch.
    /// </summary>
    private static (Func<Promise> Wait, Action Complete) Controls(string scene)
    {
        if (scene == ScenePaths.Balloon)
        {
            var balloons = SceneManager.FindAll<ExerciseController>()[0];
            return (balloons.WaitCompleteRound, balloons.CompleteRound);
        }

        if (scene == ScenePaths.Fishing)
        {
            var fishing = SceneManager.FindAll<FishingGameController>()[0];
            return (fishing.WaitCompleteRound, fishing.CompleteRound);
        }

        var archery = SceneManager.FindAll<ArcherGameController>()[0];
        return (archery.WaitCompleteRound, archery.CompleteRound);
    }
}
