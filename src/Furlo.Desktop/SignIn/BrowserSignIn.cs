using Tivra.Auth;

namespace Furlo.Desktop;

/// <summary>Runs one attempt to sign in at a time, and sees to it that each ends in exactly one call of its listener.</summary>
internal sealed class BrowserSignIn(UrlOpener browser) : IBrowserSignIn, IDisposable
{
    private const string ReturnPageTerm = "signin.page";

    private CancellationTokenSource? _cancellation;

    public void SignIn(OAuthClient client, ISignInListener listener)
    {
        Cancel();
        _cancellation = new CancellationTokenSource();
        _ = Attempt(client, listener, _cancellation.Token);
    }

    public void Cancel() => _cancellation?.Cancel();

    public void Dispose() => Cancel();

    // Up to the opening of the browser this runs on the game thread. The rest must not need it: a game without focus is paused.
    private async Task Attempt(OAuthClient client, ISignInListener listener, CancellationToken cancelled)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        string answer;
        try
        {
            limit.CancelAfter(client.Timeout);
            using var redirect = new LoopbackRedirect(client.RedirectPort, Translations.Get(ReturnPageTerm));
            var flow = new CodeFlow(client, redirect.Address);
            if (!browser.Open(flow.AuthorizeUrl))
                throw new SignInException("The browser could not be opened");

            var query = await redirect.Receive(limit.Token).ConfigureAwait(false);
            answer = await flow.Finish(query, limit.Token).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            listener.SignInError(error switch
            {
                _ when cancelled.IsCancellationRequested => "Cancelled",
                _ when limit.IsCancellationRequested => "Timed out",
                SignInException => error.Message,

                // The messages of other exceptions may quote an address or an answer.
                _ => error.GetType().Name,
            });
            return;
        }

        listener.SignInSuccess(answer);
    }
}

/// <summary>Why a sign-in failed, in words that are safe to log.</summary>
internal sealed class SignInException(string message) : Exception(message);
