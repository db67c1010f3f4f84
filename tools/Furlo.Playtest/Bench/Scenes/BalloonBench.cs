namespace Furlo.Playtest;

/// <summary>The fair, with balloons rising.</summary>
public sealed class BalloonBench() : MiniGameBench(level: 2);
