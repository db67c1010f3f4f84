using MiniGames.Core.UI;
using Tivra.Core;

namespace Auth;

/// <summary>Shows who is signed in. Its ok button answers true, to stay; its cancel button answers false, to log out.</summary>
public sealed class AuthLogoutDialog : Component, IDialog<bool>
{
    public required Label _emailText;
    public required Button _okButton;
    public required Button _cancelButton;
    public required BoolAnimator _animator;

    private PromiseCompletionSource<bool>? _resultSource;

    public void SetEmail(string email) => _emailText.Text = email;

    public async Promise<bool> ShowDialog()
    {
        // Kept here too, since an answer given while the window is still opening clears the field.
        var source = _resultSource = new();
        await _animator.SetValueAsync(true);
        var answer = await source.promise;
        await _animator.SetValueAsync(false);
        return answer;
    }

    protected override void OnCreate()
    {
        _okButton.Clicked += () => PromiseCompletionSource.SafeCompleteAndNull(ref _resultSource, true);
        _cancelButton.Clicked += () => PromiseCompletionSource.SafeCompleteAndNull(ref _resultSource, false);
    }
}
