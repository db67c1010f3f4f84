namespace Tivra.Auth;

/// <summary>A button of the provider dialog, dressed as the provider that it is given.</summary>
public sealed class TivraAuthProviderButton : Component
{
    public required Button _button;
    public required Image _icon;
    public Image? _background;
    public Label? _text;

    private TivraAuthProviderConfig? _config;

    public event Action<TivraAuthProviderButton>? Click;

    public TivraAuthProviderConfig? Config => _config;

    public void Setup(TivraAuthProviderConfig config)
    {
        _config = config;
        _icon.Sprite = config.Icon;
        _background?.Color = config.Color;
        _text?.Text = config.Title;
        _text?.Color = config.TextColor;
    }

    public void SetActive(bool active) => SceneObject.Active = active;

    protected override void OnCreate() => _button.Clicked += () => Click?.Invoke(this);
}

/// <summary>Turns each click of the button beside it into a new provider, for a scene that signs in without the dialog.</summary>
public sealed class TivraAuthButton : Component
{
    public required TivraAuthProviderConfig _config;

    public event Action<IAuthProvider>? Clicked;

    protected override void OnCreate() => RequireComponent<Button>().Clicked += () => Clicked?.Invoke(_config.GetProvider());
}
