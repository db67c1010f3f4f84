using DataModels;
using Tivra.Game.Scenes;

namespace Common;

/// <summary>Follows "open" links to the map, and remembers the link until the map has read it.</summary>
public sealed class DeepLinkingController : Component
{
    public const string TargetParameter = "target";

    private const string OpenLink = "open";

    [Inject] private readonly IScenesLoader _loader = null!;
    [Inject] private readonly RootGameConfig _gameConfig = null!;

    private DeepLink? _deepLink;

    public void Initialize()
    {
        var links = Runtime.Current.Platform.Links;
        links.Opened += ParseDeepLink;
        if (links.Launch.Length > 0)
            ParseDeepLink(links.Launch);
    }

    public void ParseDeepLink(string url)
    {
        if (DeepLink.Parse(url) is { } deepLink)
            FollowDeepLink(deepLink);
        else
            Log.Warning($"Failed to parse Deep Link URL: {Log.Escape(url)}");
    }

    public void FollowDeepLink(DeepLink deepLink)
    {
        // The escaped copy's text breaks lines only between its parts, which share one line of the log.
        Log.Info(string.Join(", ", Escaped(deepLink).ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        if (deepLink.link != OpenLink || !deepLink.parameters.ContainsKey(TargetParameter))
            return;

        _deepLink = deepLink;
        _loader.LoadScene(_gameConfig.homeScene);
    }

    public DeepLink? GetDeepLink() => _deepLink;

    public void ClearDeepLink() => _deepLink = null;

    /// <summary>A copy to log, in which a line break of the link cannot pass for a line of the log.</summary>
    private static DeepLink Escaped(DeepLink deepLink)
    {
        var escaped = new DeepLink { scheme = Log.Escape(deepLink.scheme), link = Log.Escape(deepLink.link) };
        foreach (var (name, value) in deepLink.parameters)
            escaped.parameters[Log.Escape(name)] = value is null ? null : Log.Escape(value);
        return escaped;
    }
}
