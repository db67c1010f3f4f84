namespace Furlo.Playtest;

/// <summary>Five rounds of likes, from the map and back.</summary>
public sealed class LikesPlay() : MiniGamePlay(level: 7);
