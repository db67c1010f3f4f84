namespace MiniGames.Games.Trainer;

/// <summary>Where a typed answer is shown.</summary>
public interface IAnswerLine
{
    event Action? backspaceClick;

    void SetInputText(string value);
}

/// <summary>Collects one answer at a time from a number pad, and shows it on a line as it is typed.</summary>
public abstract class AnswerBox : Component
{
    /// <summary>Whether a full answer is applied by itself after the delay.</summary>
    public bool _autoApply;

    public float _autoApplyDelay = 1.5f;

    private InputText? _inputText;
    private PromiseCompletionSource<string>? _inputCompletionSource;
    private Action? _dropHandlers;

    protected async Promise<string> WaitAnswer(NumPadBase pad, IAnswerLine line, int digitsCount)
    {
        // A wait that was terminated has left its handlers behind.
        StopListening();
        Listen(pad, line, _inputText = new InputText("", digitsCount));
        line.SetInputText("");

        _inputCompletionSource = new();
        var answer = await _inputCompletionSource.promise;
        StopListening();
        return answer;
    }

    protected void StopListening()
    {
        _dropHandlers?.Invoke();
        (_dropHandlers, _inputText, _inputCompletionSource) = (null, null, null);
    }

    protected virtual void OnAutoApply() { }

    private void Listen(NumPadBase pad, IAnswerLine line, InputText input)
    {
        input.textChange += line.SetInputText;
        input.textChange += _ => RestartAutoApply();
        pad.digitClick += input.Add;
        pad.clearClick += input.Clear;
        pad.applyClick += CompleteInput;
        line.backspaceClick += input.BackSpace;
        _dropHandlers = () =>
        {
            pad.digitClick -= input.Add;
            pad.clearClick -= input.Clear;
            pad.applyClick -= CompleteInput;
            line.backspaceClick -= input.BackSpace;
        };
    }

    private bool AppliesByItself() => _autoApply && _inputText is { isFull: true };

    private void RestartAutoApply()
    {
        SceneObject.CancelPromise(AutoApply);
        if (AppliesByItself())
            SceneObject.Promise(AutoApply);
    }

    private async Promise AutoApply()
    {
        await Timeline.Delay(_autoApplyDelay);
        if (!AppliesByItself())
            return;

        OnAutoApply();
        CompleteInput();
    }

    // Clear first: completing resumes the game, which may start the next wait inside this call.
    private void CompleteInput() =>
        PromiseCompletionSource.SafeCompleteAndNull(ref _inputCompletionSource, _inputText?.text ?? "");
}
