namespace Furlo.Engine.Platform;

/// <summary>The engine's identifier for a family of systems.</summary>
public enum PlatformKind
{
    Other = 7,
    Ios = 8,
    Android = 11,
    Browser = 17,
}
