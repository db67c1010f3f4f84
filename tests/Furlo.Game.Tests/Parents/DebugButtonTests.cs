/*
 * Presses the debug scene's buttons and checks the progress and rewards they leave, then covers
 * the skip button inside a level and the log console. Most tests start through InTheDebugScene,
 * prepare the stored data through the options and read it back after the press. The skip test
 * boots the normal way and needs the debug build type for its button.
 */
using App;
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Game.Tests.Parents;

public sealed class DebugButtonTests
{
    /// <summary>
    /// Asks the game's assets anew at each read, so it shows the rewards held in memory after a
    /// jump and not a copy from before it.
    /// </summary>
    private static UserRewards Rewards => GameAssets.UserRewards.userData;

    [Theory]
    [InlineData("Back to level 1", 0, 0, 0)]
    [InlineData("Open half", 18, 18, 0)]
    [InlineData("Open all", 36, 36, 0)]
    [InlineData("Place all", 36, 0, 36)]
    public void A_jump_replaces_the_progress_and_the_map_opens_on_it(string button, int unlocked, int waiting, int placed)
    {
        // Starting at level 25 with a reward already granted gives every jump something to
        // replace. "Back to level 1" must bring 25 down to 0, and the old reward must not add to
        // any of the counts.
        using var game = InTheDebugScene(new PlayOptions().AtLevel(25).Storing<UserRewards>(rewards => rewards.Reward("old")));
        game.Tap(button);

        Assert.Equal(unlocked, game.Stored<UserProgress>().UnlockedLevelIndex);
        Assert.Equal((waiting, placed), (Rewards.GetNotRewardedCount(), Rewards.rewardCount));
        game.Tap("home");
        game.WaitForScene(ScenePaths.Map);
        game.Wait(3f);
    }

    [Theory]
    [InlineData("Last item", false)]
    [InlineData("Last bone", true)]
    public void One_reward_is_left_to_be_placed(string button, bool isBone)
    {
        using var game = InTheDebugScene(new PlayOptions());
        game.Tap(button);
        game.WaitForScene(ScenePaths.Map);

        var left = isBone ? Prizes.Skeleton[^1].Name : Prizes.Exhibits[^1].Name;
        // The list must hold just this one name, so a second reward left waiting fails the test as
        // surely as a wrong one.
        Assert.Equal([left], game.Stored<UserRewards>().GetNotRewardedList());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 5)]
    [InlineData(8, 2)]
    public void Winning_a_digit_finishes_the_first_that_is_unfinished(int finished, int digit)
    {
        // Finishes the first digits by index before the game starts. With three finished the win
        // goes to 5, and with all eight finished it falls back to 2.
        using var game = InTheDebugScene(new PlayOptions().Storing<UserProgress>(progress =>
        {
            foreach (var index in Enumerable.Range(0, finished))
            {
                progress.selectedDigit = DigitsConstants.IndexToDigit(index);
                progress.CompleteSelected();
            }
        }));
        game.Tap("Win a digit");
        game.WaitFor("the win", () => game.Label(Translations.Get("game.win")));

        var stored = game.Stored<UserProgress>();
        Assert.Equal((digit, true), (stored.selectedDigit, stored.selected.complete));
    }

    [Fact]
    public void Winning_a_game_grants_a_prize()
    {
        using var game = InTheDebugScene(new PlayOptions());
        game.Tap("Win a game");
        game.WaitFor("the win", () => game.Label(Translations.Get("game.win")));

        Assert.Equal(1, game.Stored<UserRewards>().receivedCount);
    }

    [Fact]
    public void Skipping_wins_the_level_once()
    {
        using var game = new RunningGame(new PlayOptions { Settings = { ["Build:Type"] = "Debug" } });
        MapPlayer.Launch(game, level: 1);
        game.Wait(2f);
        // The double tap presses skip twice in quick succession. Level and prize must still go up
        // by one each.
        game.DoubleTap(game.Find("DebugSkip")!);
        game.WaitFor("the win", () => game.Label(Translations.Get("game.win")));

        Assert.Equal((1, 1), (game.Stored<UserProgress>().UnlockedLevelIndex, game.Stored<UserRewards>().receivedCount));
    }

    [Fact]
    public void The_console_opens_at_the_end_of_a_long_log_and_scrolls_back()
    {
        using var game = InTheDebugScene(new PlayOptions());
        // Each entry carries a size tag, which must come through in the console's text as it was
        // logged.
        foreach (var number in Enumerable.Range(1, 500))
            Log.Info($"<size=0>entry {number}");
        ParentPlayer.Press(game, "Console");

        var text = game.Find("Text")!;
        // Of the 500 entries the text begins at 301, so the console shows the last 200.
        Assert.StartsWith("Info: <size=0>entry 301\n", text.Text);
        Assert.EndsWith("entry 500", text.Text);

        var (view, lines) = (text.Object.Transform.Parent!.SceneObject.RectTransform, text.Object.RectTransform);
        // Equal lower edges mean that the text is scrolled to its end. The drag then pulls it
        // down, and its lower edge must pass below that of the view.
        Assert.Equal(view.WorldRect.Min.Y, lines.WorldRect.Min.Y, tolerance: 0.01f);
        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(0, 150));
        Assert.True(lines.WorldRect.Min.Y < view.WorldRect.Min.Y - 0.1f);
    }

    private static RunningGame InTheDebugScene(PlayOptions options)
    {
        // Only the boot step is replaced, so stored data and settings from the caller stay in
        // force.
        var game = new RunningGame(options with { Boot = () => FurloGame.Start(ScenePaths.Debug) });
        game.WaitForScene(ScenePaths.Debug);
        return game;
    }
}
