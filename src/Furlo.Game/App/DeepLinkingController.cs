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
            Log.Warning($"Failed to parse Deep Link URL: {url}");
    }

    public void FollowDeepLink(DeepLink deepLink)
    {
        Log.Info(deepLink.ToString());
        if (deepLink.link != OpenLink || !deepLink.parameters.ContainsKey(TargetParameter))
            return;

        _deepLink = deepLink;
        _loader.LoadScene(_gameConfig.homeScene);
    }

    public DeepLink? GetDeepLink() => _deepLink;

    public void ClearDeepLink() => _deepLink = null;
}
