namespace Tivra.Auth;

/// <summary>The host's way of signing a user in through the browser.</summary>
public interface IBrowserSignIn
{
    /// <summary>Starts an attempt, ending any earlier one. The listener gets exactly one call, on any thread.</summary>
    void SignIn(OAuthClient client, ISignInListener listener);

    /// <summary>Ends the attempt under way, if there is one, with an error.</summary>
    void Cancel();
}

/// <summary>Hears how an attempt to sign in has ended.</summary>
public interface ISignInListener
{
    /// <param name="answer">
    /// The access token; for a client with a <see cref="OAuthClient.UserInfoUrl"/>, a JSON object of "id", "email" and "token".
    /// </param>
    void SignInSuccess(string answer);

    /// <param name="error">Fit for the log: it holds no token, code or address.</param>
    void SignInError(string error);
}

/// <summary>Finds the host's sign-in layer.</summary>
public static class HostSignIn
{
    public static IBrowserSignIn? Current => Runtime.Current.Platform.Find<IBrowserSignIn>();

    public static IBrowserSignIn Required => Current ?? throw new InvalidOperationException("This host cannot sign anyone in.");

    public static void Cancel() => Current?.Cancel();
}
