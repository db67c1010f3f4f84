namespace MiniGames.Games.MessagesGame;

/// <summary>A chat bubble. It is shown first, and its text appears once it is enabled.</summary>
public sealed class TextMessage : Component
{
    public const string VisibleParameter = "Visible";
    public const string EnabledParameter = "Enabled";

    public required Animator _animator;
    public required Label _text;

    public void Show() => _animator.SetBool(VisibleParameter, true);

    public void Hide() => _animator.SetBool(VisibleParameter, false);

    public void Enable() => _animator.SetBool(EnabledParameter, true);

    public void Disable() => _animator.SetBool(EnabledParameter, false);

    public void SetText(string text) => _text.Text = text;
}
