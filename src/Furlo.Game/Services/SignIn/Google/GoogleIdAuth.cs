namespace Tivra.Auth.GoogleId;

/// <summary>Starts the host's sign-in for Google.</summary>
public static class GoogleIdAuth
{
    public static OAuthClient Client => new(
        section: "Google",
        scope: "openid email",
        authorizeUrl: "https://accounts.google.com/o/oauth2/v2/auth",
        tokenUrl: "https://oauth2.googleapis.com/token",
        userInfoUrl: "https://openidconnect.googleapis.com/v1/userinfo");

    public static void SignIn(GoogleIdSignInEvents events) =>
        HostSignIn.Required.SignIn(Client, new GoogleSignInListener(events));
}

/// <summary>The host's answer to a sign-in; the names are the JSON keys.</summary>
[StoredRecord]
public sealed class GoogleUserInfoJson
{
    public string? id;
    public string? email;
    public string? token;
}

/// <summary>Reads the host's answer and passes it on to the events.</summary>
public sealed class GoogleSignInListener(GoogleIdSignInEvents events) : ISignInListener
{
    public void SignInSuccess(string answer)
    {
        var user = Json.Read<GoogleUserInfoJson>(answer);
        events.InvokeSignInSuccess(user.id, user.email, user.token);
    }

    public void SignInError(string error) => events.InvokeSignInError(error);
}

/// <summary>The end of a sign-in: invoked on any thread, raised on the game's.</summary>
public sealed class GoogleIdSignInEvents
{
    private readonly SynchronizationContext _synchronizationContext = Runtime.Current.Context;

    /// <summary>Carries the id, the e-mail address and the token.</summary>
    public event Action<string?, string?, string?>? SignInSuccess;

    public event Action<string>? SignInError;

    public void InvokeSignInSuccess(string? id, string? email, string? token) =>
        _synchronizationContext.Post(_ => SignInSuccess?.Invoke(id, email, token), null);

    public void InvokeSignInError(string error) => _synchronizationContext.Post(_ => SignInError?.Invoke(error), null);
}
