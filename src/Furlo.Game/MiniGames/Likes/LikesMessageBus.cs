using Tivra.Game.Patterns;

namespace MiniGames.Games.LikesGame;

/// <summary>Carries presses from the buttons to the controller, and right answers from it to the round.</summary>
public sealed class LikesMessageBus
{
    public readonly Message<MathButton> mathButtonClick = new();
    public readonly Message correctAnswer = new();
}
