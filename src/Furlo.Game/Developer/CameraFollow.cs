/*
 * Derives yaw from the level part of the way to the target and pitch from its height, with roll
 * held at zero.
 */
namespace Utils;

/// <summary>Keeps its object upright and facing another.</summary>
public sealed class CameraFollow : Component
{
    public required Transform followIt;

    protected override void OnUpdate()
    {
        var way = followIt.Position - Transform.Position;
        // With no direction to face, the last rotation stays.
        if (way == Vector3.Zero)
            return;

        var level = new Vector2(way.Z, way.X);
        Transform.EulerAngles = new(Maths.Angle(new(level.Length(), -way.Y)), Maths.Angle(level), 0f);
    }
}
