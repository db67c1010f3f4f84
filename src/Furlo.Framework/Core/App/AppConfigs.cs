namespace Tivra.Core.App;

/// <summary>The app's version, as an asset.</summary>
public sealed class AppVersionConfig
{
    public int major = 1;
    public int minor;

    public string GetVersionName() => $"{major}.{minor}";
}

/// <summary>The app's identifier in the stores.</summary>
public sealed class AppBundleIdConfig
{
    public string _bundleId = "ru.corvantis.game_id";

    public string bundleId => _bundleId;

    public void SetBundleId(string bundle) => _bundleId = bundle;
}

/// <summary>The app's link on each platform.</summary>
public sealed class AppUrlsConfig
{
    public string _iosUrl = "";
    public string _androidUrl = "";
    public string _defaultUrl = "";

    public string url => _androidUrl;
}
