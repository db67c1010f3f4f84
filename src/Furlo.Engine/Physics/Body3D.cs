namespace Furlo.Engine.Physics;

/// <summary>Carries its object through space at a linear and an angular velocity, with no forces and no contacts.</summary>
public sealed class Body3D : Component
{
    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public Vector3 Velocity { get; set; }

    /// <summary>The world axis of the spin, times its speed in degrees a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    protected override void OnPhysicsStep()
    {
        Position += Velocity * Time.PhysicsDelta;

        var speed = AngularVelocity.Length();
        if (speed > 0)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / speed, float.DegreesToRadians(speed * Time.PhysicsDelta));
            Rotation = Quaternion.Normalize(turn * Rotation);
        }
    }
}
