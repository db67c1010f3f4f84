namespace Furlo.Playtest;

/// <summary>A scripted player cannot go on.</summary>
public sealed class StuckException(string report) : Exception(report);
