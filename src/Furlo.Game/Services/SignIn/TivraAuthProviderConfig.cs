namespace Tivra.Auth;

/// <summary>One identity provider: how its button looks, and how to sign in with it.</summary>
public abstract class TivraAuthProviderConfig : Asset
{
    public Sprite? _icon;
    public string _title = "Provider";
    public Color _color = Color.White;
    public Color _textColor = Color.Black;

    public Sprite? Icon => _icon;

    public string Title => _title;

    public Color Color => _color;

    public Color TextColor => _textColor;

    /// <summary>The provider's name in stored accounts.</summary>
    public new abstract string Name { get; }

    public IAuthProvider GetProvider() => OnGetProvider();

    protected abstract IAuthProvider OnGetProvider();
}
