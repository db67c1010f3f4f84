namespace Tivra.Game.Device;

/// <summary>The store whose rules a build follows.</summary>
public enum TivraGamePlatform
{
    None = 0,
    Ios = 1,
    GooglePlay = 2,
}

/// <summary>Tells which store's rules this build follows.</summary>
public static class ApplicationPlatform
{
    public static TivraGamePlatform platform => TivraGamePlatform.GooglePlay;
}
