/*
 * Follows a digit's track across its stations and back to the menu: reset, station arrows,
 * skipping, saved progress, the tutor and the mark on the menu. Tests start either at a station
 * through Lesson.At or at the menu through AtMenu, which seeds the stored progress before the game
 * boots. They then compare the screen with the progress read back from storage. Positions along a
 * track run from 0 to 3, and finishing station 3 completes it.
 */
using App;
using DataModels.UserData;
using Furlo.Staging;
using GameMap;

namespace Furlo.Game.Tests.Trainer;

public sealed class TrackTests
{
    /// <summary>
    /// The last number is how many right answers the whole station takes: 18 at station 0, where a
    /// task needs two, 9 at stations 1 and 2, and 10 in the exam.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 18)]
    [InlineData(3, 1, 9)]
    [InlineData(5, 1, 9)]
    [InlineData(8, 1, 9)]
    [InlineData(5, 2, 9)]
    [InlineData(8, 2, 9)]
    [InlineData(8, 3, 10)]
    public void Reset_switch_and_skip_leave_every_game_winnable_from_its_first_task(int digit, int station, int answers)
    {
        using var game = Lesson.At(digit, station);
        var title = game.Title;
        // Station 0 has no back arrow, so the trip starts with next there and with back elsewhere.
        var (away, home) = station == 0 ? ("next", "back") : ("back", "next");

        game.AnswerAndGoOn();
        game.AnswerAndGoOn();
        game.Press("restart");
        Assert.Equal((title, station), (game.Title, game.Track.newProgressValue));
        Assert.Empty(game.FindAll("Solved"));

        game.AnswerAndGoOn();
        // The station is left with one answer given. FinishStation must still need the full count
        // afterwards, which proves that coming back starts the station anew.
        game.Press(away);
        Assert.NotEqual(title, game.Title);
        game.Press(home);
        Assert.Equal(title, game.Title);

        Assert.Equal(answers, game.FinishStation());
        // Station 1 moves progress to 2 without completing the track; station 3 wraps it to 0 and
        // sets complete.
        Assert.Equal(((station + 1) % 4, station == 3), (game.Track.newProgressValue, game.Track.complete));
    }

    [Fact]
    public void Skip_shortens_only_the_cut_scene_that_is_playing()
    {
        using var game = Lesson.At(digit: 5, station: 2);

        var skipped = TimeWrongAnswer(() => game.Tap("skip"));
        // The second run skips nothing and just confirms that the restart button is away while the
        // scene plays.
        var whole = TimeWrongAnswer(() => Assert.Null(game.Find("restart")));

        // The upper limit matters as much as the lower: a skip that also cut the following scene
        // would save more than two seconds.
        Assert.InRange(whole - skipped, 1f, 2f);

        float TimeWrongAnswer(Action meanwhile)
        {
            game.Answer(right: false);
            var start = Time.UnscaledNow;
            meanwhile();
            TrainerPlayer.WaitForTask(game);
            return (float)(Time.UnscaledNow - start);
        }
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, true, false)]
    public void No_arrow_leads_off_the_track(int station, bool back, bool next)
    {
        using var game = Lesson.At(digit: 4, station);

        Assert.Equal((back, next), (game.Find("back") is not null, game.Find("next") is not null));
    }

    [Fact]
    public void A_track_is_resumed_at_its_station_after_a_restart()
    {
        // Digit 9 is selected while 7 is played, so progress written to the wrong track would show
        // up in the crystals of 9.
        using var game = new RunningGame(AtMenu(progress => progress.selectedDigit = 9));
        TrainerMenuPlayer.Launch(game, 7);
        TrainerPlayer.WaitForTask(game);
        // Next leads to station 1, and finishing it stores 2, hence two crystals, two ticks and
        // the title of station 2 after the restart.
        game.Press("next");
        game.FinishStation();

        game.Restart();
        game.Wait(4f);
        Assert.Equal((2, 0), (TrainerMenuPlayer.Crystals(game, 7), TrainerMenuPlayer.Crystals(game, 9)));
        TrainerMenuPlayer.Launch(game, 7);
        TrainerPlayer.WaitForTask(game);

        Assert.Equal("Divide by 7", game.Title);
        Assert.NotNull(game.Find("Furlo"));
        Assert.Equal(2, game.Sprites("ui/badge-tick").Count(tick => tick.IsInside("Progress")));
    }

    [Fact]
    public void A_finished_track_leads_back_to_the_menu_which_marks_the_next_digit()
    {
        using var game = new RunningGame(AtMenu(progress =>
        {
            progress.selectedDigit = 4;
            // Puts digit 4 at its last station, so one win there completes the track.
            progress.MoveSelectedProgress(3, TrainerOptions.Stations);
        }));
        game.Wait(4f);
        // The mark doesn't follow the selected digit: 4 is selected, yet 2 is marked until 4 is
        // completed, after which 5 is.
        Assert.Equal("2×", MarkedDigit());

        TrainerMenuPlayer.Win(game, 4);
        game.Wait(1f);
        Assert.Equal("5×", MarkedDigit());

        game.Tap("home");
        game.WaitForScene(ScenePaths.Map);

        // Single also checks that exactly one digit is emitting its selection effect.
        string MarkedDigit() =>
            game.FindAll("Digit").Single(digit => digit.Object.RequireComponent<TrainerSelection>()._selectionFx.IsEmitting).Text;
    }

    [Fact]
    public void The_marked_digit_twinkles_round_its_slice_and_never_over_its_number()
    {
        using var game = new RunningGame(AtMenu(progress => progress.selectedDigit = 3));
        game.Wait(4f);
        var marked = game.FindAll("Digit").Single(digit => digit.Object.RequireComponent<TrainerSelection>()._selectionFx.IsEmitting);
        var number = game.Labels().Single(label => label.Text == marked.Text).Object.RequireComponent<Label>();

        // The particles move, so thirty looks over about three seconds are taken instead of one.
        for (var look = 0; look < 30; look++, game.Wait(0.1f))
        {
            var drawn = ScreenContents.Find<Renderer>(_ => true);
            var area = drawn.Single(part => part.Renderer == number).Area;
            // The list is read in drawing order: whatever follows the number is painted over it
            // and mustn't overlap its area.
            var inFront = drawn.SkipWhile(part => part.Renderer != number).Skip(1);
            Assert.DoesNotContain(inFront, part => part.Area.Intersect(area) is { Width: > 0, Height: > 0 });
        }
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 1)]
    [InlineData(8, 2)]
    public void The_tutor_comes_after_the_third_mistake_on_a_task_and_blocks_play(int digit, int station)
    {
        using var game = Lesson.At(digit, station);
        // The tutor must be absent before each of the three mistakes, so it can't come after the
        // first or second. The five seconds let the wrong-answer scene finish.
        for (var mistake = 1; mistake <= 3; mistake++)
        {
            Assert.Null(game.Find("Tutor"));
            game.Answer(right: false);
            game.Wait(5f);
        }

        Assert.Contains($"{digit}×9={digit * 9}", game.Find("Tutor")!.Text);
        Assert.Empty(TrainerPlayer.Offered(game));

        // Waiting for the task gets past the tutor. One more mistake then brings no tutor, so the
        // count has started again.
        TrainerPlayer.WaitForTask(game);
        game.Answer(right: false);
        game.Wait(5f);
        Assert.Null(game.Find("Tutor"));
    }

    [Fact]
    public void Mistakes_on_different_tasks_do_not_add_up()
    {
        using var game = Lesson.At(digit: 5, station: 2);
        // Four mistakes in all, but two on each side of a right answer, so no task reaches three.
        foreach (var right in new[] { false, false, true, false, false })
        {
            game.Answer(right);
            game.Wait(6f);
            Assert.Null(game.Find("Tutor"));
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 1)]
    [InlineData(8, 3)]
    public void A_track_can_be_finished_after_wild_tapping_and_dragging(int digit, int station)
    {
        using var game = Lesson.At(digit, station);
        string[] controls = ["Key", "Apply", "Clear", "backspace", "Card", "Cell", "skip", "Ok", "restart", "back", "next"];
        // Stops early if the random moves happen to win, since the win window ends play at the
        // station.
        for (var move = 0; move < 400 && game.Find("WinWindow") is null; move++)
        {
            var from = AnyOf(controls[game.Dice.Next(controls.Length)]);
            // About one move in three is a quick drag to a cell and the rest are taps, with pauses
            // of up to 0.4 seconds so that input also lands in the middle of animations.
            if (game.Dice.Next(3) == 0)
                game.Drag(from, AnyOf("Cell"), seconds: 0.1f);
            else
                game.Tap(from);
            game.Wait(game.Dice.NextSingle() * 0.4f);
        }

        // Whatever state the random moves left, normal play must still lead to a completed track.
        MiniGamePlayer.For(game.Scene)!.Win(game);
        Assert.True(game.Track.complete);

        // Picks one match at random by giving each a random key; when the control isn't on screen,
        // the middle of the screen is used.
        Vector2 AnyOf(string name) => game.FindAll(name).MinBy(_ => game.Dice.Next())?.Position ?? Screen.Size / 2;
    }

    private static PlayOptions AtMenu(Action<UserProgress> change) =>
        new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.TrainerMenu) }.Storing(change);
}
