namespace Tivra.Core;

/// <summary>Where, and for how long, to ask whether the internet can be reached.</summary>
public sealed class CheckInternetConfig : Asset
{
    /// <summary>The tick count goes into it, so that no cache can answer.</summary>
    public string _checkInternetUrl = "https://www.wikipedia.org/?ticks={0}";

    /// <summary>In seconds.</summary>
    public int _checkInternetTimeout = 5;

    public Task<bool> CheckInternet() => InternetReachability.HasInternetAccess(FormatTestInternetUrl(), _checkInternetTimeout);

    public string FormatTestInternetUrl() => _checkInternetUrl.Replace("{0}", $"{Runtime.Current.Platform.Clock.TickCount}");
}

/// <summary>Probes the internet. Any answer with headers counts, whatever its status.</summary>
public static class InternetReachability
{
    /// <summary>Never fails: an error is logged and counts as no access.</summary>
    public static async Task<bool> HasInternetAccess(string testUrl, int timeout)
    {
        if (!Runtime.Current.Platform.Web.IsReachable)
            return false;

        try
        {
            return (await ExecuteWebRequest(testUrl, timeout)).Length > 0;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }

    public static Task<string> ExecuteWebRequest(string testUrl, int timeout)
    {
        Log.Info($"start request to {testUrl}");
        return new WebRequestRunner(new WebCall(HttpMethod.Head, testUrl, timeout)).Run();
    }
}

/// <summary>Sends a request and lists the headers of its answer, one a line; none after a network failure.</summary>
public sealed class WebRequestRunner(WebCall request)
{
    public async Task<string> Run()
    {
        Log.Info("begin get response");
        await new AsyncOperationTaskAwait(request.Send()).task;

        var reply = request.Reply;
        var headers = string.Concat(reply.Headers.Select(header => $"{header.Key}:{header.Value}{Environment.NewLine}"));

        // Names only: values can be cookies.
        Log.Info(reply.NetworkError ?? $"response headers: {string.Join(", ", reply.Headers.Select(header => header.Key))}");
        return headers;
    }
}
