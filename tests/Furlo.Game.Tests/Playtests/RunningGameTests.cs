/*
 * Tries out RunningGame on three small set-ups: a tap that must wait, a wait that runs out, and
 * stored files that live through a restart. The first two replace the boot with nothing, so only
 * what the test builds can answer.
 */
using DataModels.UserData;

namespace Furlo.Game.Tests.Playtests;

public sealed class RunningGameTests
{
    private static readonly PlayOptions NoGame = new() { Boot = () => { } };

    [Fact]
    public void A_player_waits_for_a_cover_to_go_before_tapping()
    {
        using var game = new RunningGame(NoGame);
        var clicks = 0;
        var cover = game.Host.Load(scene =>
        {
            var canvas = scene.AddCanvas("Canvas").SceneObject;
            var card = canvas.AddRect("Card", new(200, 100), new(300, 0)).With(new Image()).SceneObject;
            card.With(new Button()).Clicked += () => clicks++;
            // The size tag must not get into the number: 56 is expected, not 120.
            card.AddLabel("<size=120%>56", fontSize: 40, Color.Black);
            return canvas.AddFill("Cover", Color.Clear).SceneObject;
        });
        game.Host.Step();
        Assert.True(Assert.Single(game.Labels()) is { Number: 56, CanBePressed: false });

        // The tween changes nothing; its end after one second removes the cover. A tap sent at
        // once would hit the cover and leave clicks at 0.
        Tween.Value(() => 0f, _ => { }, 1f, 1f).WhenComplete(cover.Destroy);
        game.Tap("Card");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_stuck_run_tells_what_it_waited_for_and_leaves_a_picture()
    {
        using var shots = new TemporaryFolder();
        using var game = new RunningGame(NoGame with { Shots = shots.Path });
        Log.Error("the likely cause");

        var stuck = Assert.Throws<StuckException>(() => game.WaitUntil("a fish", () => false, timeout: 1));

        Assert.Contains("a fish", stuck.Message);
        Assert.Contains("the likely cause", stuck.Message);
        Assert.True(File.Exists(shots["stuck.png"]));
    }

    [Fact]
    public void Prepared_files_are_written_once_and_outlast_a_restart()
    {
        var options = new PlayOptions { Difficulty = new DifficultySet("sub3,mul7") };
        // Adding 4 instead of setting 4 shows a second run of the preparation: the restart would
        // then make it 8.
        using var game = new RunningGame(options.Storing<UserProgress>(progress => progress.UnlockedLevelIndex += 4));

        game.Restart();

        var settings = game.Stored<UserSettings>();
        Assert.Equal(4, game.Stored<UserProgress>().UnlockedLevelIndex);
        // The set has no addition, so that maximum is 0, while sub3 gives 100 and mul7 gives 7.
        Assert.Equal((0, 100, 7), (settings.GetAddRange().max, settings.GetSubRange().max, settings.GetMulMax()));
    }
}
