namespace Auth;

/// <summary>The sign-in button, with a mark that shows while someone is signed in.</summary>
public sealed class AuthButton : Component
{
    public required Button _button;
    public required Image _toggleIcon;

    public event Action? Clicked;

    public void SetToggleValue(bool value) => _toggleIcon.Enabled = value;

    protected override void OnCreate() => _button.Clicked += () => Clicked?.Invoke();
}
