using Tivra.Game.Patterns;

namespace MiniGames.Games.ArcherGame;

/// <summary>Messages by which the pieces of an archer scene may talk without knowing each other.</summary>
public sealed class ArcherMessageBus
{
    public readonly Message correctAnswer = new();
    public readonly Message<Target> targetClick = new();
    public readonly Message<PointerEvent> weaponDrag = new();
    public readonly Message<PointerEvent> weaponEndDrag = new();
}
