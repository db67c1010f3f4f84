namespace Furlo.Playtest;

/// <summary>Five rounds of messages, from the map and back.</summary>
public sealed class MessagesPlay() : MiniGamePlay(level: 5);
