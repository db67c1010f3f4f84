/*
 * Plays single stations of the trainer in the running game and checks what the child sees: cards,
 * the exam, the pointing hand, stars and the long sums. Each test opens its own game, usually
 * through Lesson.At, which returns when the first task can be answered. Answers then go through
 * Lesson's steps or TrainerPlayer, and waits let animations end before objects are looked up by
 * name. A few tests reach into component fields for state that the screen doesn't show.
 */
using DataModels.UserData;
using MiniGames.Games.Trainer;

namespace Furlo.Game.Tests.Trainer;

public sealed class GameTests
{
    [Fact]
    public void A_cell_that_was_solved_before_a_reset_takes_a_card_again()
    {
        using var game = Lesson.At(digit: 3, station: 1);
        game.AnswerAndGoOn();
        // The position is taken before the restart, because the solved mark that gives it is gone
        // once the board is reset.
        var solvedAt = game.Find("Solved")!.Position;

        game.Press("restart");
        game.Drag(game.Find("Card")!.Position, solvedAt);
        game.Wait(0.3f);

        // An equation shows that the cell accepted the card; had the reset left the cell marked as
        // solved, the card would have gone home without one.
        Assert.NotNull(game.Find("Equation"));
    }

    [Fact]
    public void A_missed_refused_or_wrong_card_goes_home()
    {
        using var game = Lesson.At(digit: 5, station: 1);
        game.AnswerAndGoOn();
        var card = game.Find("Card")!;
        var home = card.Object.Transform.Position;
        var heard = game.Host.WatchSounds();

        // Furlo is no cell at all, and the solved cell is one that takes no further card. Neither
        // drop may start an equation.
        foreach (var target in new[] { game.Find("Furlo")!, game.Find("Solved")! })
        {
            game.Drag(card, target);
            // The card must first be seen far from home, or the check after the wait would also
            // pass for a card that had never moved.
            Assert.True(Vector3.Distance(home, card.Object.Transform.Position) > 2f);
            game.Wait(0.5f);
            Assert.Null(game.Find("Equation"));
            Assert.InRange(Vector3.Distance(home, card.Object.Transform.Position), 0f, 0.01f);
        }

        TrainerPlayer.Answer(game, right: false);
        // A wrong card dropped on an open cell is still a successful drag, so this effect plays
        // although the answer is wrong. The card is then locked until the next task.
        Assert.True(card.Object.RequireComponent<DraggableCardsFx>()._dragSuccessFx.IsPlaying);
        game.Wait(0.5f);
        Assert.False(card.CanBePressed);
        TrainerPlayer.WaitForTask(game);

        Assert.InRange(Vector3.Distance(home, card.Object.Transform.Position), 0f, 0.01f);
        Assert.Superset(new HashSet<string> { "ui/pick", "ui/drop", "ui/wrong" }, heard.ToHashSet());
    }

    [Fact]
    public void A_cancelled_exam_lets_go_of_its_pad()
    {
        using var game = Lesson.At(digit: 4, station: 3);
        var pad = game.Find("Pad")!.Object.RequireComponent<NumPadSprites>();
        var typed = game.Find("Row")!.Object.Transform.Parent!.Children[1].RequireComponent<TaskExam>()._inputContentText;

        // Tap is used rather than Press, since Press would wait for the next task and the pad
        // would be in use again.
        game.Tap("restart");
        game.Wait(0.5f);
        // The hidden pad can't be tapped, so its handler is called directly. The digit must reach
        // no input: the typed text stays empty and no exam row holds the focus.
        pad.OnNumberClick(7);

        Assert.Null(game.Find("Pad"));
        Assert.Equal("", typed.Text);
        Assert.False(pad.GetComponentInParent<TrainerGameExam>()!.GetComponentInChildren<InputBoxExam>()!.FocusedExamExist);
    }

    [Fact]
    public void A_wrong_answer_in_the_exam_does_not_give_the_result_away()
    {
        using var game = Lesson.At(digit: 4, station: 3);
        var task = game.Find("Task")!.Text;

        TrainerPlayer.Answer(game, right: false);
        // TrainerPlayer.Answer is called without Lesson's 0.3 second wait, so the watch starts
        // right after the answer and looks at all 180 frames, catching even a brief flash of the
        // solved sum.
        for (var frame = 0; frame < 180; frame++, game.Host.Step())
            Assert.Null(game.Label($"{task}{Sums.Solve(task)}"));
    }

    /// <summary>
    /// Table 2 has nothing to mix in and keeps nine tasks of its own. Other digits get seven of
    /// their own and three from learnt tables, ten in all. With nothing completed, as for 5, the
    /// three come from table 2, which counts as learnt from the start.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0], 9, 0)]
    [InlineData(5, new int[0], 7, 3)]
    [InlineData(3, new[] { 3, 4, 6 }, 7, 3)]
    public void The_exam_mixes_in_only_tables_that_were_learnt(int digit, int[] complete, int own, int mixedIn)
    {
        using var game = new RunningGame(new PlayOptions().Storing<UserProgress>(progress => Array.ForEach(complete, learnt =>
        {
            // CompleteSelected works on the selected digit, so each learnt digit is selected
            // first; AtStation is applied afterwards for the digit under test.
            progress.selectedDigit = learnt;
            progress.CompleteSelected();
        })).AtStation(digit, station: 3));
        TrainerPlayer.WaitForTask(game);

        var rows = game.Find("Row")!.Object.Transform.Parent!.GetComponentsInChildren<TaskExam>();
        // The first character of a task is its table, so "6×8=" is counted under 6. Rows without
        // an equation are skipped.
        var tasks = rows.Select(row => row.Equation?.task).OfType<string>().Distinct().ToLookup(task => task[0] - '0' == digit);

        Assert.Equal((own, mixedIn), (tasks[true].Count(), tasks[false].Count()));
        Assert.All(tasks[false], task => Assert.Contains(task[0] - '0', complete.Append(2)));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void The_hand_points_at_the_keys_of_the_first_task_for_the_first_digits(int digit, bool isShown)
    {
        using var game = Lesson.At(digit, station: 0);

        // The first task takes two answers, shown by key 1 and then key 2; from the third answer
        // on there is no hand, even for digit 2.
        Assert.Equal(isShown ? "1" : null, KeyUnderHand());
        game.AnswerAndGoOn();
        Assert.Equal(isShown ? "2" : null, KeyUnderHand());
        game.AnswerAndGoOn();
        Assert.Null(KeyUnderHand());

        // Gives null when no hand is shown. Single makes the test fail if the hand points at no
        // key or at two.
        string? KeyUnderHand() => game.Find("Hand")?.Object.Transform.Position is { } tip
            ? game.FindAll("Key").Single(key => Vector3.Distance(key.Object.Transform.Position, tip) < 0.1f).Text
            : null;
    }

    [Fact]
    public void Stars_rise_from_their_addends_land_in_the_cell_and_can_be_enlarged()
    {
        using var game = Lesson.At(digit: 7, station: 0);
        game.AnswerAndGoOn();
        game.Answer();

        game.WaitUntil("the stars", () => Stars("StarBox").Count > 0);
        var sum = game.Find("Banner")!;
        Assert.Equal("7+7=7×?", sum.Text);
        // The stars must start over the addends, which are in the left half of the banner, not
        // over the product on the right.
        Assert.All(Stars("StarBox"), star => Assert.True(sum.Area.Contains(star.Position) && star.Position.X < sum.Position.X));

        TrainerPlayer.WaitForTask(game);
        // Two addends of 7 make 14 stars, all of which must land in the second cell.
        Assert.Equal(14, Stars("Cell").Count(star => game.FindAll("Cell")[1].Area.Contains(star.Position)));

        // The first tap enlarges the 14 stars and the second tap on the same cell puts them away
        // again.
        foreach (var enlarged in new[] { 14, 0 })
        {
            game.Tap(game.FindAll("Cell")[8]);
            game.Wait(0.5f);
            Assert.Equal(enlarged, Stars("Enlarged").Count);
        }

        List<Seen> Stars(string place) => game.FindAll("star").FindAll(star => star.IsInside(place));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_longest_sum_leaves_every_cell_of_the_board_in_sight(int width, int height)
    {
        using var game = new RunningGame(new PlayOptions { Size = (width, height) }.AtStation(digit: 2, station: 0));
        TrainerPlayer.WaitForTask(game);
        // Nine tasks of two answers make 18. This loop gives 15, the call after it the 16th, which
        // completes the eighth task, and the wait below the last two.
        for (var answer = 1; answer < 2 * TrainerGameBase.TableLength - 2; answer++)
            game.AnswerAndGoOn();

        // The eighth task's outro, then the last task, whose intro types out all nine addends.
        var (longest, answers) = ("", 0);
        game.Answer();
        // The condition is evaluated repeatedly while the game runs, so it also does the work: it
        // checks the layout while a banner is up and answers when a task is open.
        game.WaitUntil("the last outro to end", () =>
        {
            if (game.Find("Banner") is { } sum)
            {
                var plate = game.Sprites("ui/plate").Single(picture => picture.IsInside("Banner")).Area;
                var cells = game.Sprites("trainer/cell").FindAll(cell => cell.IsInside("Board"));
                Assert.DoesNotContain(cells, cell => cell.Area.Intersect(plate) is { Width: > 0, Height: > 0 });
                // The sum is typed out bit by bit, so the longest text seen is kept as the
                // finished one.
                longest = sum.Text.Length > longest.Length ? sum.Text : longest;
            }
            else if (answers < 2 && game.Find("Task") is not null && TrainerPlayer.Offered(game).Count > 0)
            {
                TrainerPlayer.WaitForTask(game);
                game.Answer();
                answers++;
            }
            // Two answers and no banner also hold just before the last outro begins; the "=18"
            // ending keeps the wait from stopping there.
            return answers == 2 && game.Find("Banner") is null && longest.EndsWith("=18");
        });

        Assert.Equal("2+2+2+2+2+2+2+2+2=2×9=18", longest);
    }
}
