namespace Tivra.Auth.YandexId;

/// <summary>Starts the host's sign-in for Yandex ID.</summary>
public static class YandexIdAuth
{
    public static OAuthClient Client => new(
        section: "Yandex",
        scope: "login:email",
        authorizeUrl: "https://oauth.yandex.ru/authorize",
        tokenUrl: "https://oauth.yandex.ru/token");

    public static void SignIn(YandexIdSignInEvents events) => HostSignIn.Required.SignIn(Client, new SignInListener(events));
}

/// <summary>Passes the host's answer on to the events.</summary>
public sealed class SignInListener(YandexIdSignInEvents events) : ISignInListener
{
    public void SignInSuccess(string answer) => events.InvokeSignInSuccess(answer);

    public void SignInError(string error) => events.InvokeSignInError(error);
}

/// <summary>The end of a sign-in: invoked on any thread, raised on the game's.</summary>
public sealed class YandexIdSignInEvents
{
    private readonly SynchronizationContext _synchronizationContext = Runtime.Current.Context;

    public event Action<string>? SignInSuccess;

    public event Action<string>? SignInError;

    public void InvokeSignInSuccess(string token) => _synchronizationContext.Post(_ => SignInSuccess?.Invoke(token), null);

    public void InvokeSignInError(string error) => _synchronizationContext.Post(_ => SignInError?.Invoke(error), null);
}
