namespace Furlo.Engine.Platform;

/// <summary>One web request as an operation that completes on the game thread.</summary>
/// <param name="timeoutSeconds">0 waits without a limit.</param>
public sealed class WebCall(HttpMethod method, string url, int timeoutSeconds = 0) : EngineOperation
{
    /// <summary>Empty until the call is done. A network failure is told here; only a bad address fails the operation.</summary>
    public WebReply Reply { get; private set; } = new();

    public WebCall Send()
    {
        var runtime = Runtime.Current;
        runtime.Platform.Web.SendAsync(method, url, TimeSpan.FromSeconds(timeoutSeconds))
            .ContinueWith(sent => runtime.Context.Post(_ => Finish(sent), null), TaskScheduler.Default);
        return this;
    }

    private void Finish(Task<WebReply> sent)
    {
        if (sent.IsCompletedSuccessfully)
            Reply = sent.Result;
        Complete(sent.Exception?.InnerException);
    }
}
