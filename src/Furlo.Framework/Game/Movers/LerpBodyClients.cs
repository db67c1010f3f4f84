using Tivra.Game.Movers.Core.LerpMove;

namespace Tivra.Game.Movers.Core;

/// <summary>A body's position, written directly.</summary>
public sealed class LerpClientRigidbody(Body3D body) : ILerpClient<Vector3>
{
    public Vector3 lerpPosition { get => body.Position; set => body.Position = value; }
}

/// <summary>A body's rotation, written directly, which stops its spin.</summary>
public sealed class LerpClientRotationRigidbody(Body3D body) : ILerpClient<Quaternion>
{
    public Quaternion lerpPosition
    {
        get => body.Rotation;
        set
        {
            body.AngularVelocity = Vector3.Zero;
            body.Rotation = value;
        }
    }
}

/// <summary>A body steered by its linear velocity.</summary>
public sealed class LerpClientVelocityRigidbody(Body3D body) : ILerpClientVelocity
{
    public Vector3 lerpPosition => body.Position;

    public Vector3 lerpVelocity { get => body.Velocity; set => body.Velocity = value; }

    public void OnTerminateJoint() { }

    public void OnRemoveJoint() { }
}

/// <summary>A body steered by its angular velocity.</summary>
public sealed class LerpClientAgularVelocityRigidbody(Body3D body) : ILerpClientAgularVelocity
{
    public Quaternion lerpPosition => body.Rotation;

    public Vector3 lerpVelocity { get => body.AngularVelocity; set => body.AngularVelocity = value; }

    public void OnTerminateJoint() { }

    public void OnRemoveJoint() { }
}
