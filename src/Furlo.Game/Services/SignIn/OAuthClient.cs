namespace Tivra.Auth;

/// <summary>The game's registration at one identity provider, from its section of the "SignIn" settings.</summary>
public sealed class OAuthClient(string section, string scope, string authorizeUrl, string tokenUrl, string? userInfoUrl = null)
{
    private const int DefaultTimeoutSeconds = 300;

    // A cancellation timer takes at most 2^32 - 2 milliseconds, some 49 days.
    private const int MostTimeoutSeconds = 4_294_967;

    private readonly OutsideSettings _settings = Runtime.Current.Platform.Settings;

    /// <summary>A provider without a client id is not offered.</summary>
    public bool IsRegistered => ClientId != "";

    public string ClientId => Setting("ClientId");

    /// <summary>Empty unless the provider wants one even from an installed program.</summary>
    public string ClientSecret => Setting("ClientSecret");

    public string Scope => scope;

    public string AuthorizeUrl => Setting("AuthorizeUrl", authorizeUrl);

    public string TokenUrl => Setting("TokenUrl", tokenUrl);

    /// <summary>Where the host asks who has signed in; null when the token is all that is wanted of it.</summary>
    public string? UserInfoUrl => userInfoUrl is null ? null : Setting("UserInfoUrl", userInfoUrl);

    /// <summary>0 takes any free port.</summary>
    public int RedirectPort => _settings.GetInt($"SignIn:{section}:RedirectPort", 0);

    public TimeSpan Timeout =>
        TimeSpan.FromSeconds(_settings.GetInt("SignIn:TimeoutSeconds", DefaultTimeoutSeconds, 1, MostTimeoutSeconds));

    /// <summary>Whether a secret may be sent to the address: only over HTTPS, or within this machine.</summary>
    public static bool IsPrivate(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    public string Setting(string key, string fallback = "") => _settings.Get($"SignIn:{section}:{key}", fallback);
}
