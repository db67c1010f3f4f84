namespace Furlo.Playtest;

/// <summary>From a fresh data folder through the splash, the map and level 1, and back to the map.</summary>
public sealed class FishingPlay() : MiniGamePlay(level: 1);
