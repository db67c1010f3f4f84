/*
 * Checks typed answers on two levels: the digit rules of InputText alone, and an InputBox in a
 * host that waits for the answer to 7 × 8. Type presses the number pad's keys, and the tests then
 * apply the answer by a click or let time do it, watching the promise that the box returned.
 */
using MiniGames.Games.Trainer;
using MiniGames.Games.Trainer.Staging;

namespace Furlo.Game.Tests.Trainer;

public sealed class AnswerBoxTests
{
    private static readonly TaskEditEquation SevenEights = new MultiplierByNumberBuilder(7, 8).Build();

    /// <summary>
    /// In the keys, &lt; is backspace and c is clear. "45&lt;6" fills up, drops to 4 and ends as
    /// 46; in "456" the third digit is ignored; "&lt;&lt;4" shows that backspace on an empty text
    /// does nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "47", "7", true)]
    [InlineData(1, "4<", "", false)]
    [InlineData(2, "456", "45", true)]
    [InlineData(2, "45<6", "46", true)]
    [InlineData(2, "<<4", "4", false)]
    [InlineData(2, "45c67", "67", true)]
    public void Typing_keeps_to_the_number_of_digits(int digits, string keys, string text, bool isFull)
    {
        var input = new InputText("", digits);
        // The cast gives the switch a delegate type, and the trailing call runs the chosen action
        // at once.
        foreach (var key in keys)
            (key switch { '<' => input.BackSpace, 'c' => input.Clear, _ => (Action)(() => input.Add(key - '0')) })();

        Assert.Equal((text, isFull), (input.text, input.isFull));
    }

    [Fact]
    public void A_wait_that_starts_inside_the_last_answer_is_not_lost()
    {
        using var host = new WindowlessHost();
        var box = AddBox(host);
        var solved = box.WaitCorrectInput();

        Type(box, 5, 5);
        box.numPad.OnApplyClick();
        // The wrong answer 55 must leave the wait open, so that 56 completes the same promise.
        Assert.False(solved.IsCompleted);

        Type(box, 5, 6);
        box.numPad.OnApplyClick();
        Assert.True(solved.IsCompleted);
    }

    [Fact]
    public void A_full_answer_applies_itself_unless_it_is_changed_in_time()
    {
        using var host = new WindowlessHost();
        var box = AddBox(host);
        var answer = box.WaitInput();

        Type(box, 5, 5);
        host.Run(1.2f);
        // Backspace at 1.2 s stops the countdown. The 6 makes the answer full again and starts a
        // new one, which is still running after 1.4 s and has ended by 1.6 s.
        box._taskEdit.OnBackspaceClick();
        host.Run(2f);
        Type(box, 6);
        host.Run(1.4f);
        Assert.False(answer.IsCompleted);

        host.Run(0.2f);
        Assert.True(answer.IsCompleted);
    }

    private static InputBox AddBox(WindowlessHost host)
    {
        InputBox box = null!;
        host.Load(scene => box = TypedAnswers.Add(scene.Add("Station")));
        host.Step();
        box.SetEquation(SevenEights);
        return box;
    }

    private static void Type(InputBox box, params int[] digits) => Array.ForEach(digits, box.numPad.OnNumberClick);
}
