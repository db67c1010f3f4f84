/*
 * Plays the frame common to the mini-games, from the start through stars, pause and hint to the
 * win window, without a real game inside it. Start registers a scene whose rounds win themselves,
 * boots into it and marks which level was launched. A low number of rounds soon leads to a win,
 * and a high one keeps the game going while a test uses its buttons. Results are read from stored
 * data, sprites and the analytics log.
 */
using System.Text.RegularExpressions;
using App;
using DataModels.UserData;
using Furlo.Staging;
using MiniGames.Core;
using MiniGames.Core.Signals;
using Tivra.Game.Scenes;
using Analytics;

namespace Furlo.Game.Tests.MiniGameCore;

public sealed class GameFrameTests
{
    /// <summary>
    /// Serves as the name under which the scene is registered, started and waited for, so these
    /// uses must agree.
    /// </summary>
    private const string Game = "Rounds that win themselves";

    /// <summary>
    /// Winning level 4 again leaves the unlocked index at 7, while winning level 7, the furthest
    /// one, raises it to 8.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 7)]
    [InlineData(7, 7, 8)]
    public void A_win_is_saved_with_its_prize_before_the_win_window_shows(int level, int unlocked, int unlockedAfter)
    {
        using var game = Start(rounds: 2, level, unlocked);

        game.WaitFor("the win window", () => game.Find("WinWindow"));

        // Read as soon as the window is found, so saving must not wait for the window to close.
        Assert.Equal(unlockedAfter, game.Stored<UserProgress>().UnlockedLevelIndex);
        Assert.Equal([Levels.Map.GetByIndex(level).reward.Name], game.Stored<UserRewards>().GetOwnedRewards());
        // Stars outside the bar are left out of the count of one per round.
        Assert.Equal(2, game.Sprites("ui/star-full").Count(star => star.IsInside("StarBar")));
        game.WaitForScene(ScenePaths.Map);
        Assert.Equal(["MiniGameStart", "MiniGameComplete", "MiniGameReceiveReward"], Events(game));
    }

    [Fact]
    public void Furlo_cheers_the_win_with_an_open_mouth_even_while_he_speaks()
    {
        using var game = Start(rounds: 1, level: 0, unlocked: 0);
        game.WaitFor("the win window", () => game.Find("WinWindow"));

        var spoke = false;
        // The mouth is looked at in each of 150 frames: it has to open at least once, and the
        // round shape may not appear even for a single frame.
        for (var frames = 0; frames < 150; frames++)
        {
            game.Host.Step();
            var mouths = game.Sprites("cast/mouth").FindAll(mouth => mouth.IsInside("WinWindow"));
            spoke |= mouths.Exists(mouth => mouth.Sprite == "cast/mouth-open");
            Assert.DoesNotContain(mouths, mouth => mouth.Sprite == "cast/mouth-round");
        }

        Assert.True(spoke);
    }

    [Fact]
    public void A_skip_during_the_win_window_grants_no_second_prize()
    {
        using var game = Start(rounds: 1, level: 3, unlocked: 3);
        game.WaitFor("the win window", () => game.Find("WinWindow"));

        // The win is already saved here, so skipping must not run the reward a second time.
        SceneManager.FindAll<GameScenarioRunner>()[0].DebugSkip();

        Assert.Single(game.Stored<UserRewards>().GetOwnedRewards());
    }

    [Fact]
    public void A_star_that_is_cut_short_lets_the_clock_run_again()
    {
        using var game = Start(rounds: 3, level: 0, unlocked: 0);
        // A star freezes the game's clock while it is shown. Skipping at that moment ends it
        // early, and the frozen clock must not be left behind.
        game.WaitUntil("a star to stop the clock", () => Time.Scale == 0f);

        SceneManager.FindAll<GameScenarioRunner>()[0].DebugSkip();
        game.Wait(0.1f);

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_home_button_pauses_and_asks_and_a_game_that_is_left_unlocks_nothing()
    {
        using var game = Start(rounds: 20, level: 0, unlocked: 0);
        var signals = SceneManager.ActiveScene.Root.Container!.Resolve<SignalBus>();
        // Both waits are set up before the tap, as a signal sent earlier than its wait would be
        // missed.
        var (paused, resumed) = (signals.WaitSignal<PauseGameSignal>(), signals.WaitSignal<ResumeGameSignal>());
        var started = false;
        SceneManager.ProjectContainer.Resolve<ISceneEvents>().start += () => started = true;

        game.Tap("home");
        // Opening the window sends the pause alone; the resume may come only with the answer No.
        Assert.Equal((true, false), (paused.IsCompleted, resumed.IsCompleted));
        game.Tap("No");

        // The game's time stood still behind the window, so its start comes that much later.
        game.WaitUntil("the start", () => started);
        Assert.True(resumed.IsCompleted && game.IsIn(Game));

        game.Tap("home");
        game.Tap("Yes");
        game.WaitForScene(ScenePaths.Map);
        Assert.Equal(0, game.Stored<UserProgress>().UnlockedLevelIndex);
        // Leaving is logged in place of a completion, and the earlier pause adds no event.
        Assert.Equal(["MiniGameStart", "MiniGameLeave"], Events(game));
    }

    [Fact]
    public void The_hint_comes_down_when_asked_for_and_goes_back_by_itself()
    {
        using var game = Start(rounds: 20, level: 0, unlocked: 0);
        var hint = Games.Fishing.hint!.value;
        Assert.Null(game.Label(hint));

        game.Tap("question");
        game.Wait(1f);
        // The upper edge must lie at least ten pixels inside the screen, which shows that the hint
        // has come all the way down.
        Assert.InRange(game.Label(hint)!.Area.Max.Y, 0f, Screen.Height - 10f);
        game.Wait(5f);
        Assert.Null(game.Label(hint));
    }

    private static RunningGame Start(int rounds, int level, int unlocked)
    {
        var options = new PlayOptions
        {
            Boot = () =>
            {
                // Registered before the start, which looks the scene up by name.
                SceneManager.Register(Game, scene =>
                {
                    GameFrame.Add(scene, Games.Fishing, rounds);
                    scene.With(new EmptyRoundInstaller());
                });
                FurloGame.Start(Game);
                // Tells the progress which level is being played, since no tap on the map has done
                // so; the win is credited to this index.
                GameAssets.UserProgress.LaunchLevelFromGameMap(level);
            },
        };
        var game = new RunningGame(options.Storing<UserProgress>(progress => progress.UnlockedLevelIndex = unlocked));
        game.WaitForScene(Game);
        return game;
    }

    /// <summary>
    /// Takes the first MiniGame name from each line of the log and skips lines without one, so the
    /// result keeps the order in which events were written.
    /// </summary>
    private static IEnumerable<string?> Events(RunningGame game) =>
        from line in game.Host.Runtime.Platform.Files.ReadText(LocalAnalyticsLog.FileName).Split('\n')
        let name = Regex.Match(line, "MiniGame[A-Za-z]+")
        where name.Success
        select name.Value;
}
