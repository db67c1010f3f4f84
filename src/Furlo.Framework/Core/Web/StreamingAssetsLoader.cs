namespace Tivra.Core;

/// <summary>Loads a file by its path, which may be relative to the shipped content, or by its web address.</summary>
public abstract class StreamingAssetsLoader<T> where T : class
{
    /// <summary>Gives null after a network failure or an error status; a missing local file fails the task.</summary>
    public async Task<T?> Load(string url)
    {
        if (!url.Contains("://"))
            return GetResultFromFile(url);

        var request = new WebCall(HttpMethod.Get, url);
        await new AsyncOperationTaskAwait(request.Send()).task;
        if (request.Reply is { IsNetworkError: false, IsHttpError: false })
            return GetResultFromRequest(request);

        Log.Warning($"A file could not be downloaded: {request.Reply.NetworkError ?? $"status {request.Reply.Status}"}");
        return null;
    }

    protected abstract T GetResultFromRequest(WebCall request);

    protected abstract T GetResultFromFile(string path);
}

/// <summary>Loads a file as text.</summary>
public sealed class StreamingAssetsTextLoader : StreamingAssetsLoader<string>
{
    protected override string GetResultFromRequest(WebCall request) => request.Reply.Text;

    protected override string GetResultFromFile(string path) => Runtime.Current.Platform.Content.ReadText(path);
}

/// <summary>Loads a file as bytes.</summary>
public sealed class StreamingAssetsBytesLoader : StreamingAssetsLoader<byte[]>
{
    protected override byte[] GetResultFromRequest(WebCall request) => request.Reply.Body;

    protected override byte[] GetResultFromFile(string path) => Runtime.Current.Platform.Content.ReadBytes(path);
}

/// <summary>Loads one file in one call.</summary>
public static class StreamingAssetsHelper
{
    public static Task<string?> LoadText(string path) => new StreamingAssetsTextLoader().Load(path);

    public static Task<byte[]?> LoadBytes(string path) => new StreamingAssetsBytesLoader().Load(path);
}
