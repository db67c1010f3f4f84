namespace MiniGames.Games.BalloonGame;

/// <summary>Marks the part of the scene in which balloons fly.</summary>
public sealed class SafeArea : Component;
