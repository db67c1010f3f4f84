/*
 * Turns the event-based Google sign-in into one awaited result. The constructor ties both outcomes
 * to the completion before Run starts the attempt, so neither can be missed. A failed attempt is a
 * result with Error set, not an exception.
 */
namespace Tivra.Auth.GoogleId;

/// <summary>An account, or the reason why there is none.</summary>
public sealed class GoogleIdAuthResult
{
    public string? Id { get; init; }

    public string? Email { get; init; }

    public string? Token { get; init; }

    public string? Error { get; init; }
}

/// <summary>Gets one account.</summary>
public abstract class GoogleIdAuthAsyncRunner
{
    public abstract Promise<GoogleIdAuthResult> Run();
}

/// <summary>Gets the account from the host's sign-in layer.</summary>
public sealed class GoogleIdAuthAndroidAsyncRunner : GoogleIdAuthAsyncRunner
{
    private readonly GoogleIdSignInEvents _events = new();
    /// <summary>
    /// Made once per runner and completed once, so each attempt needs a new runner.
    /// </summary>
    private readonly PromiseCompletionSource<GoogleIdAuthResult> _completion = new();

    public GoogleIdAuthAndroidAsyncRunner()
    {
        _events.SignInSuccess += (id, email, token) => _completion.SetResult(new() { Id = id, Email = email, Token = token });
        _events.SignInError += error => _completion.SetResult(new() { Error = error });
        // Without this, terminating the wait would leave the host's attempt running.
        _completion.terminate += HostSignIn.Cancel;
    }

    public override async Promise<GoogleIdAuthResult> Run()
    {
        GoogleIdAuth.SignIn(_events);
        return await _completion.promise;
    }
}
