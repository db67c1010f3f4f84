namespace Furlo.Playtest;

/// <summary>The laboratory, with the first flask simmering.</summary>
public sealed class ChemistryBench() : MiniGameBench(level: 6);
