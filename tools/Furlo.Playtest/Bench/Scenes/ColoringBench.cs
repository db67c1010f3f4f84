namespace Furlo.Playtest;

/// <summary>The easel, with a blank picture.</summary>
public sealed class ColoringBench() : MiniGameBench(level: 3);
