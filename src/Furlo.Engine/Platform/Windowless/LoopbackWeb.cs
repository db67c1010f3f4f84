namespace Furlo.Engine.Platform;

/// <summary>Real requests that reach this machine only, so that a run without a window never touches the internet.</summary>
public sealed class LoopbackWeb : IWeb
{
    private readonly HttpWeb _web = new();

    public bool IsReachable { get; set; } = true;

    public Task<WebReply> SendAsync(HttpMethod method, string url, TimeSpan timeout)
    {
        var leavesMachine = Uri.TryCreate(url, UriKind.Absolute, out var address) && !address.IsLoopback;
        return IsReachable && !leavesMachine
            ? _web.SendAsync(method, url, timeout)
            : Task.FromResult(new WebReply { NetworkError = "The network is out of reach" });
    }
}
