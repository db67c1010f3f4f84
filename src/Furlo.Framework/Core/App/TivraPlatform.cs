namespace Tivra.Core.App;

/// <summary>The platforms that the framework tells apart. The desktop counts as Android.</summary>
public enum TivraPlatform
{
    None = 0,
    Android = 1,
    iOS = 2,
    WebGL = 3,
}

/// <summary>Converts between the framework's platforms and the engine's.</summary>
public static class TivraPlatformExtension
{
    public static TivraPlatform GetCurrentPlatform() => TivraPlatform.Android;

    public static PlatformKind ToRuntimePlatform(this TivraPlatform platform) => platform switch
    {
        TivraPlatform.Android => PlatformKind.Android,
        TivraPlatform.iOS => PlatformKind.Ios,
        TivraPlatform.WebGL => PlatformKind.Browser,
        _ => PlatformKind.Other,
    };

    public static TivraPlatform ToTivraPlatform(this PlatformKind platform) => platform switch
    {
        PlatformKind.Android => TivraPlatform.Android,
        PlatformKind.Ios => TivraPlatform.iOS,
        PlatformKind.Browser => TivraPlatform.WebGL,
        _ => TivraPlatform.None,
    };
}
