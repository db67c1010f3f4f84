namespace Tivra.Core.App;

/// <summary>Debug builds show the debug items.</summary>
public enum BuildType
{
    None = 0,
    Release = 1,
    Debug = 2,
}

/// <summary>The store that a build is made for.</summary>
public enum BuildStore
{
    Unknown = 0,
    GooglePlay = 1,
    AppStore = 2,
    RuStore = 3,
    AppGallery = 4,
}

/// <summary>Names of build configurations.</summary>
public static class Configurations
{
    public const string Default = "Default";
    public const string Apk = "Apk";
}
