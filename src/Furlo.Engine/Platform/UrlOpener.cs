namespace Furlo.Engine.Platform;

/// <summary>Shows web pages in the user's browser.</summary>
/// <param name="browse">Hands a checked address to the browser, and tells whether that worked.</param>
public sealed class UrlOpener(Func<Uri, bool> browse)
{
    /// <summary>False when nothing was opened. Anything but http and https is refused: it could start another program.</summary>
    public bool Open(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return browse(address);

        // The address stays out of the log, since it may carry a token.
        Log.Warning("Refused to open an address that is not http or https");
        return false;
    }
}
