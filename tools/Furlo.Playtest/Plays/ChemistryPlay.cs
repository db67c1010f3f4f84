namespace Furlo.Playtest;

/// <summary>Fills three rounds of flasks, from the map and back.</summary>
public sealed class ChemistryPlay() : MiniGamePlay(level: 6);
