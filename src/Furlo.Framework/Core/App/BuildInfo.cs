/*
 * Holds the version numbers, build type and store of a build, and formats the version as text.
 * Init copies the numbers, while the store follows from the configuration name when that name is
 * known.
 */
using AutoBuilder;

namespace Tivra.Core.App;

/// <summary>The version and kind of the running build.</summary>
public sealed class BuildInfo
{
    private readonly Dictionary<string, BuildStore> _availableStores = new()
    {
        ["GP_AAB"] = BuildStore.GooglePlay,
        ["RU_APK"] = BuildStore.RuStore,
        ["APP_GALLERY"] = BuildStore.AppGallery,
        ["APP_STORE"] = BuildStore.AppStore,
    };

    public int major = 1;
    public int minor;
    public int internalBuildIndex;
    public BuildType buildType = BuildType.Release;
    public BuildStore BuildStore;

    private string? _configurationName;

    /// <summary>Setting the name of a known configuration also sets its store.</summary>
    public string? ConfigurationName
    {
        get => _configurationName;
        set
        {
            _configurationName = value;
            // Null or an unlisted name leaves the store as it was: "GP_AAB" and then "Apk" still
            // gives GooglePlay.
            if (value is not null && _availableStores.TryGetValue(value, out var store))
                BuildStore = store;
        }
    }

    public void Init(AppVersion version, int buildIndex)
    {
        major = version.major;
        minor = version.minor;
        internalBuildIndex = buildIndex;
    }

    public string GetVersionName() => $"{major}.{minor}";

    public string GetFullVersionName() => $"{major}.{minor}.{internalBuildIndex}";

    /// <summary>
    /// Goes by the argument, not the buildType field: for 1, 2 and index 34, Release and Debug give
    /// "1.2.34", None gives "1.2".
    /// </summary>
    public string GetBucketVersionName(BuildType type) =>
        type is BuildType.Release or BuildType.Debug ? GetFullVersionName() : GetVersionName();
}
