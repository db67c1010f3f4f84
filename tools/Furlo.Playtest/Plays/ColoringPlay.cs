namespace Furlo.Playtest;

/// <summary>Paints the first picture, from the map and back.</summary>
public sealed class ColoringPlay() : MiniGamePlay(level: 3);
