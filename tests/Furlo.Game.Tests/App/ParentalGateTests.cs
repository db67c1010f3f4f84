/*
 * Starts the game on an empty scene, loads the parental gate into it and answers its questions by
 * pressing real buttons. `Ask` opens the dialog, taps one button and returns the result. The tests
 * work out the right answer from the question's text and compare it with what the gate decided.
 * The last button cancels, and the others hold answers.
 */
using Furlo.Staging;
using ParentalBox;
using ParentalBox.Staging;

namespace Furlo.Game.Tests.App;

public sealed class ParentalGateTests : IDisposable
{
    private readonly RunningGame _game = new(new PlayOptions { Boot = () => global::App.FurloGame.Start(ScenePaths.Empty) });
    private readonly ParentalBoxDialog _gate;

    public ParentalGateTests()
    {
        // The start scene must be up before the gate is loaded.
        _game.WaitForScene(ScenePaths.Empty);
        _gate = _game.Host.Load(scene => GateWindow.Add(scene));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_right_answer_passes_and_questions_repeat_after_all_were_asked()
    {
        var count = _gate._expressionConfig.expressions.Length;
        List<string> asked = [];
        HashSet<int> rightPlaces = [];
        for (var showing = 0; showing < count * 4; showing++)
        {
            // The same place is pressed for a whole round of questions: with 10 of them, showings
            // 0 to 9 press the first button, 10 to 19 the second.
            var place = showing / count;
            var result = Ask(_gate._btns[place]);
            // Read after the answer, when the texts still belong to the question just asked.
            var isRight = _gate._btns[place].GetComponentInChildren<Label>()!.Text == $"{Sums.Solve(_gate._text.Text)}";
            Assert.Equal(isRight ? ParentalResult.Ok : ParentalResult.Fail, result);
            asked.Add(_gate._text.Text);
            if (isRight)
                rightPlaces.Add(place);
        }

        // One round asks no question twice, and the last round repeats the first in the same
        // order. Four right places mean that pressing a fixed button does not pass every time, nor
        // is any place always wrong.
        Assert.True(asked.Take(count).Distinct().Count() == count && count >= 10);
        Assert.Equal(asked[..count], asked[^count..]);
        Assert.Equal(4, rightPlaces.Count);
        Assert.All(_gate._expressionConfig.expressions, question => Assert.Single(question.answers, answer => answer.isCorrect));
        Assert.Equal(ParentalResult.Cancel, Ask(_gate._btns[^1]));
    }

    [Fact]
    public void A_question_with_too_few_answers_lets_nobody_through_whatever_was_right_before()
    {
        var sound = _gate._expressionConfig.expressions[0];
        // Only one answer for four buttons, and it is the right one, so it must not count either.
        _gate._expressionConfig._expressions = [new ParentalExpression("1 + 1", [new("2", isCorrect: true)])];

        var results = _gate._btns.Select(button =>
        {
            // Leaves a valid question with a right button in place. If showing the faulty one kept
            // that state, one of the four presses would pass.
            _gate.SetExpression(sound);
            return Ask(button);
        });

        // The selection is lazy: `ToList` is what shows the dialogs and presses the buttons. The
        // errors can therefore be read only after this line, and a second pass would ask
        // everything again.
        Assert.Equal([.. Enumerable.Repeat(ParentalResult.Fail, 4), ParentalResult.Cancel], results.ToList());
        Assert.Contains(" expression should contain 4 answers", _game.Host.TakeErrors()[0].ToString());
    }

    private ParentalResult Ask(Button pressed)
    {
        _game.Host.Step();
        var answer = _gate.ShowDialog();
        // Gives the dialog time to open before the button is tapped.
        _game.Wait(0.5f);
        _game.Host.Tap(pressed);
        _game.WaitUntil("the gate's answer", () => answer.IsCompleted);
        return answer.GetAwaiter().GetResult();
    }
}
