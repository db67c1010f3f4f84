using MiniGames.Core.UI;
using Tivra.Core.Collections;

namespace ParentalBox;

/// <summary>Asks a question that a young child cannot answer. The questions take turns, in a shuffled order.</summary>
public sealed class ParentalBoxDialog : Component, IDialog<ParentalResult>
{
    public required Animator _animator;
    public string _visibleParameter = "Visible";

    /// <summary>The state in which the window goes away; it must end by itself.</summary>
    public string _hideState = "Hide";

    public required Label _text;

    /// <summary>The answer buttons and then the close button, each with a <see cref="ParentalBoxButton"/>.</summary>
    public required Button[] _btns;

    public required ParentalExpressionsConfig _expressionConfig;

    private ParentalExpression[]? _expressions;
    private int _index;

    public async Promise<ParentalResult> ShowDialog()
    {
        SetExpression(NextExpression());
        _animator.SetBool(_visibleParameter, true);
        var clicked = await UIPromise.WaitClickAsync(_btns);
        _animator.SetBool(_visibleParameter, false);
        await _animator.WaitStateFinishAsync(_hideState);
        return MeaningOf(clicked).Result;
    }

    public void SetExpression(ParentalExpression expression)
    {
        _text.Text = $"{expression.message} = ?";
        MeaningOf(_btns[^1]).Result = ParentalResult.Cancel;

        // Cleared first, so that a malformed question cannot be passed with the button that was right last time.
        var answerButtons = Array.ConvertAll(_btns[..^1], MeaningOf);
        foreach (var button in answerButtons)
            button.Result = ParentalResult.Fail;

        if (expression.answers.Length != answerButtons.Length)
        {
            Log.Error($" expression should contain {answerButtons.Length} answers");
            return;
        }

        foreach (var (button, answer) in answerButtons.Zip(expression.answers))
        {
            button.SetText(answer.answer);
            if (answer.isCorrect)
                button.Result = ParentalResult.Ok;
        }
    }

    private static ParentalBoxButton MeaningOf(Button button) => button.RequireComponent<ParentalBoxButton>();

    private ParentalExpression NextExpression()
    {
        if (_expressions is null)
        {
            _expressions = _expressionConfig.expressions;
            _expressions.Shuffle();
        }

        _index %= _expressions.Length;
        return _expressions[_index++];
    }
}
