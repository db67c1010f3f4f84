/*
 * Runs the table panel as one awaited sequence: ShowDialog fills in the selected digit, opens the
 * panel, reveals the lines and waits for the OK button, whose handler completes the promise.
 */
using DataModels.UserData;
using MiniGames.Core.UI;
using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>The panel that shows the digit's table line by line, and waits for OK.</summary>
public sealed class TrainerTutor : Component, IMessage
{
    public required Label _digitText;
    public required TrainerTutorExpressions _expressions;
    public required BoolAnimator _animator;
    public required Button _ok;

    [Inject] private readonly UserProgressConfig _userProgress = null!;

    /// <summary>
    /// Created anew for each wait and cleared through the ref on a click, so one click ends one
    /// wait.
    /// </summary>
    private PromiseCompletionSource? _completionSource;

    public async Promise ShowDialog()
    {
        var digit = _userProgress.userData.selected.number;
        _digitText.Text = $"{digit}";
        _expressions.SetDigit(digit);

        await _animator.SetValueAsync(true);
        await _expressions.ShowAsync();
        await WaitClickAsync();
        await _animator.SetValueAsync(false);
        // Hidden only after the panel has closed, ready for the next reveal.
        _expressions.Hide();
    }

    public Promise WaitClickAsync() => (_completionSource = new()).promise;

    protected override void OnCreate() => _ok.Clicked += OkOnClick;

    private void OkOnClick() => PromiseCompletionSource.SafeCompleteAndNull(ref _completionSource);
}
