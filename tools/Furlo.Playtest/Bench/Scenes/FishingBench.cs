namespace Furlo.Playtest;

/// <summary>The lake, with fish crossing.</summary>
public sealed class FishingBench() : MiniGameBench(level: 1);
