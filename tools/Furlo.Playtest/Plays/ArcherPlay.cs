namespace Furlo.Playtest;

/// <summary>From the map through level 4, and back to the map.</summary>
public sealed class ArcherPlay() : MiniGamePlay(level: 4);
