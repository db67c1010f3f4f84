/*
 * Hands out the centre and ground transforms that FlyingTargets sets when it builds the range.
 */
namespace MiniGames.Games.ArcherGame;

/// <summary>The landmarks of the archer's scene.</summary>
public sealed class SceneHelper : Component
{
    public required Transform _centerPoint;
    public required Transform _groundPoint;

    public Transform CenterPoint => _centerPoint;

    public Transform GroundPoint => _groundPoint;
}
