namespace Furlo.Playtest;

/// <summary>From the map through level 2, and back to the map.</summary>
public sealed class BalloonPlay() : MiniGamePlay(level: 2);
