using Tivra.Game.Messages;

namespace MiniGames.Core.UI;

/// <summary>A window that is closed by its OK button. A click while nobody waits does nothing.</summary>
public abstract class OkWindow : AnimatedWindow
{
    public required Button _ok;

    private PromiseCompletionSource? _completionSource;

    public Promise WaitClickAsync() => (_completionSource = new PromiseCompletionSource()).promise;

    protected override void OnCreate() => _ok.Clicked += () => PromiseCompletionSource.SafeCompleteAndNull(ref _completionSource);

    protected async Promise ShowUntilClicked()
    {
        SetVisible(true);
        await WaitClickAsync();
        SetVisible(false);
    }
}

/// <summary>A window with one fixed text.</summary>
public sealed class Message : OkWindow, IMessage
{
    public required TextMessage _message;
    public required Label _text;

    public Promise ShowDialog()
    {
        _text.Text = _message.value;
        return ShowUntilClicked();
    }
}
