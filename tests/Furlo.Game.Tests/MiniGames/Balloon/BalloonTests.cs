/*
 * Plays the balloon game from its own scene and checks how taps, effects and the task plate
 * overlap in time. Tests wait for a state, tap a balloon whose number they have just overwritten,
 * then look at the stars, the surviving balloons and the place of the plate. The static helpers
 * search the loaded scene afresh at each use, so they hold nothing between rounds. xUnit builds a
 * new instance for each case, which gives every test its own running game.
 */
using App;
using Furlo.Staging;
using MiniGames.Games.BalloonGame;

namespace Furlo.Game.Tests.MiniGames.Balloon;

public sealed class BalloonTests : IDisposable
{
    private readonly RunningGame _game = new(new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.Balloon) });

    /// <summary>
    /// Counts the full star sprites on show, so the score is read from what the player sees.
    /// </summary>
    private int Stars => _game.Sprites("ui/star-full").Count;

    private static Animator Effects => SceneManager.FindAll<BalloonExerciseFx>()[0].RequireComponent<Animator>();

    private static Label Task => SceneManager.FindAll<TableView>()[0]._text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_five_balloons_hold_the_result_once_and_those_left_alone_fly_away()
    {
        var balloons = new List<EzBalloon>();
        _game.WaitUntil("ten balloons", () =>
        {
            // Balloons are gathered over many polls and kept in order of appearance, because the
            // chunks of five below depend on that order.
            balloons.AddRange([.. SceneManager.FindAll<EzBalloon>().Except(balloons)]);
            return balloons.Count == 10;
        });

        // Nothing has been tapped, so the same task still stands for both passes: balloons 1 to 5
        // and 6 to 10 must each hold its result exactly once.
        Assert.All(balloons.Chunk(5), pass => Assert.Single(pass, balloon => balloon.number == Sums.Solve(Task.Text)));
        _game.Wait(27f);
        Assert.DoesNotContain(balloons, balloon => balloon.Exists());
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    public void A_second_tap_during_an_effect_strands_no_balloon(bool firstIsRight, bool secondIsRight, int stars)
    {
        _game.WaitUntil("two balloons", () => Balloons().Count >= 2);
        var (first, second) = (Balloons()[0], Balloons()[1]);
        var result = Sums.Solve(Task.Text)!.Value;

        Tap(first, carrying: firstIsRight ? result : -1);
        _game.Wait(0.5f);
        // Half a second after the first tap its effect is still running. Whatever the two taps
        // carry, both balloons must go, and two right answers still earn a single star.
        Tap(second, carrying: secondIsRight ? result : -1);
        _game.Wait(2.4f);
        Assert.False(first.Exists());

        WaitForPlateToReturn();
        Assert.False(second.Exists());
        Assert.Equal(stars, Stars);
        Assert.True(Effects.GetState().Is("None"));
    }

    [Fact]
    public void A_right_tap_between_two_rounds_neither_wins_the_next_nor_stays_on_the_stage()
    {
        Tap(WaitForBalloon(), carrying: Sums.Solve(Task.Text)!.Value);
        _game.WaitUntil("the first star", () => Stars == 1);
        var late = Balloons()[0];
        // The star is already counted but the next round has not begun, so this right answer
        // belongs to neither: the balloon must vanish and the count stay at 1.
        Tap(late, carrying: Sums.Solve(Task.Text)!.Value);

        WaitForPlateToReturn();
        _game.Wait(3f);

        Assert.False(late.Exists());
        Assert.Equal(1, Stars);
    }

    [Fact]
    public void A_leftover_balloon_may_answer_during_the_intro_and_keeps_the_plate_on_the_stage()
    {
        Tap(WaitForBalloon(), carrying: Sums.Solve(Task.Text)!.Value);
        _game.WaitUntil("the next intro", () => Effects.GetState() is { Name: "Intro", Progress: > 0.3f });
        Tap(Balloons()[0], carrying: Sums.Solve(Task.Text)!.Value);

        _game.WaitUntil("the second star", () =>
        {
            // The check sits inside the polled condition so that it runs on every poll: the plate
            // must not go back to the roof at any moment before the second star.
            Assert.NotEqual("Roof", Task.Transform.Parent!.Parent!.Name);
            return Stars == 2;
        });
    }

    [Fact]
    public void An_intro_that_is_cut_short_still_shows_the_task_that_is_judged()
    {
        _game.WaitForScene(ScenePaths.Balloon);
        _game.WaitUntil("the intro", () => Effects.GetState().Is("Intro"));
        Assert.Equal("?", Task.Text);

        // Jumping to another state skips the rest of the intro, during which the plate still read
        // "?". The tap then takes its number from the plate, so a star proves that the text and
        // the judged task agree.
        Effects.Play("None");
        Tap(WaitForBalloon(), carrying: Sums.Solve(Task.Text)!.Value);

        _game.WaitUntil("a star", () => Stars == 1, timeout: 4f);
    }

    [Fact]
    public void An_effect_stands_still_behind_the_exit_window()
    {
        Tap(WaitForBalloon(), carrying: Sums.Solve(Task.Text)!.Value);
        _game.Tap("home");
        // Five seconds is longer than the four allowed for the star afterwards, so an effect that
        // ran on behind the window would be caught here.
        _game.Wait(5f);
        Assert.Equal(0, Stars);

        _game.Tap("No");
        _game.WaitUntil("a star", () => Stars == 1, timeout: 4f);
    }

    /// <summary>
    /// Starts from labels that can be pressed, so balloons that no longer take a tap are left out.
    /// </summary>
    private List<EzBalloon> Balloons() =>
    [
        .. from label in _game.Labels()
           where label.IsInside("Balloons") && label.CanBePressed
           select label.Object.GetComponentInParent<EzBalloon>(),
    ];

    private EzBalloon WaitForBalloon() => _game.WaitFor("a balloon", () => Balloons().FirstOrDefault());

    private void WaitForPlateToReturn() =>
        _game.WaitUntil("the plate to return", () => _game.Find("Task")?.IsInside("Roof") == true);

    /// <summary>
    /// Overwrites the number first, which makes any balloon right or wrong at will; the test need
    /// not wait for a fitting one to float by.
    /// </summary>
    private void Tap(EzBalloon balloon, int carrying)
    {
        balloon.number = carrying;
        _game.Host.Tap(balloon);
    }
}
