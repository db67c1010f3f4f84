using System.Text;

namespace Furlo.Engine.Platform;

/// <summary>HTTP requests.</summary>
public interface IWeb
{
    /// <summary>Whether the machine is on any network at all.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// A network failure or a time-out is reported in the reply; only an address that is not http or https throws.
    /// The task does not need the game thread, so it can be waited for there. A time-out of zero means none.
    /// </summary>
    Task<WebReply> SendAsync(HttpMethod method, string url, TimeSpan timeout);
}

/// <summary>A server's answer, or the reason why none came.</summary>
public sealed record WebReply
{
    private const int FirstErrorStatus = 400;

    /// <summary>0 when no answer came.</summary>
    public int Status { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[] Body { get; init; } = [];

    public string? NetworkError { get; init; }

    public string Text => Encoding.UTF8.GetString(Body);

    public bool IsNetworkError => NetworkError is not null;

    public bool IsHttpError => Status >= FirstErrorStatus;
}
