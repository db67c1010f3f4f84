namespace Furlo.Playtest;

/// <summary>The clearing, with the targets swinging.</summary>
public sealed class ArcherBench() : MiniGameBench(level: 4);
