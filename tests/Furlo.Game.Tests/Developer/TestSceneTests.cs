/*
 * Plays the developers' small test scenes through their own buttons and checks what is left
 * running, logged or shown. Each test opens one scene with Open, which returns once the Leave
 * button can be pressed, and disposes of the game itself. The components are then found by type,
 * and their state is compared before and after a tap or a wait.
 */
using App;
using Furlo.Staging;
using MiniGames.Feed;
using Tests.TestPromise;

namespace Furlo.Game.Tests.Developer;

public sealed class TestSceneTests
{
    [Fact]
    public void A_second_start_replaces_the_run_and_terminating_stops_it_on_the_spot()
    {
        using var game = Open(ScenePaths.PromiseTest);
        var run = SceneManager.FindAll<FxController>().Single();
        // The second tap arrives while the first run is under way, so one Terminate has to stop
        // whatever is still moving the effect.
        game.DoubleTap(game.Find("Start")!);
        game.Wait(1.5f);
        game.Tap("Terminate");
        var stop = run.fx.Position;
        game.Wait(2f);
        Assert.Equal(stop, run.fx.Position);
        // The effect must have halted between two points; at rest on a point, it could seem
        // stopped without having been cut short.
        Assert.InRange(stop.X, run.path[0].Position.X + 0.1f, run.path[1].Position.X - 0.1f);

        game.Tap("Start");
        game.WaitUntil("the first point", () => Vector3.Distance(run.fx.Position, run.path[0].Position) < 0.01f, timeout: 1.1f);
    }

    [Fact]
    public void An_empty_path_ends_the_run()
    {
        using var game = Open(ScenePaths.PromiseTest);
        var run = SceneManager.FindAll<FxController>().Single();
        run.path = [];
        game.Tap("Start");
        // With no points to visit, the start is the only entry in the log.
        Assert.Equal("StartFx", game.Find("Log")!.Text);
    }

    [Fact]
    public void A_destroyed_sender_sends_nothing_more()
    {
        using var game = Open(ScenePaths.EventBusTest);
        var log = Common.LogHistory.Current;
        var before = log.Total;
        game.Wait(2.1f);
        Assert.Equal(4, log.Total - before);

        game.Tap("Destroy sender");
        before = log.Total;
        // Four entries in 2.1 seconds set the pace, so three silent seconds are far longer than
        // the gap between two sends.
        game.Wait(3f);
        Assert.Equal(before, log.Total);
    }

    [Fact]
    public void The_feed_comes_back_whole_whatever_the_order_of_the_buttons()
    {
        using var game = Open(ScenePaths.FeedTest);
        var grid = SceneManager.FindAll<DevicesGrid>().Single();
        game.Tap("Go back");
        game.Tap("Choose a device");
        // Both buttons were pressed too early to have a device to act on, and must not leave the
        // feed stopped.
        Assert.False(grid.Scroller.IsStoppped, "no device has popped up yet");

        game.Wait(2f);
        // Each button is pressed twice, 0.3 seconds apart, so that repeated and opposite orders
        // overlap.
        foreach (var button in (string[])["Choose a device", "Choose a device", "Go back", "Go back"])
        {
            game.Tap(button);
            game.Wait(0.3f);
            Assert.True(grid.Scroller.IsStoppped);
        }

        game.Wait(1f);
        Assert.False(grid.Scroller.IsStoppped);
        Assert.Equal(1f, grid.Transform.WorldScale.X, 0.001f);
        // A device taken out of the grid for the close view must be back under it.
        Assert.All(SceneManager.FindAll<DeviceNode>(), device => Assert.True(device.Transform.IsChildOf(grid.Transform)));
    }

    [Fact]
    public void A_lower_quality_thins_running_effects_only_when_applied()
    {
        using var game = Open(ScenePaths.Quality);
        var before = Particles();
        game.Tap("Levels");
        game.Tap(game.Label("Low")!);
        // Particles come and go by themselves, so the counts are compared as shares with some
        // slack.
        Assert.True(Particles() > 0.8f * before);

        game.Tap("Apply");
        // No time passes after the tap, so the effects already running must be thinned at once.
        Assert.InRange(Particles(), 0.25f * before, 0.55f * before);

        static int Particles() => SceneManager.FindAll<ParticleEmitter>().Sum(emitter => emitter.Count);
    }

    private static RunningGame Open(string scene)
    {
        var game = new RunningGame(new PlayOptions { Boot = () => FurloGame.Start(scene) });
        game.WaitToPress("the scene", () => game.FindAll("Leave"));
        return game;
    }
}
