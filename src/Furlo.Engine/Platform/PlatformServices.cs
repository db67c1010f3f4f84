namespace Furlo.Engine.Platform;

/// <summary>The engine's only way to the outside; each host supplies its own.</summary>
public sealed class PlatformServices;
