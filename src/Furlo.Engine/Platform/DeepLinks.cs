namespace Furlo.Engine.Platform;

/// <summary>The links, such as furlo://open?target=x, that the system hands to the game.</summary>
public sealed class DeepLinks(string launch)
{
    /// <summary>Raised on the game thread for a link that arrives while the game runs.</summary>
    public event Action<string>? Opened;

    /// <summary>The link that the game was started with, or the empty text.</summary>
    public string Launch => launch;

    /// <summary>For the host, on the game thread.</summary>
    public void Deliver(string link) => Opened?.Invoke(link);
}
