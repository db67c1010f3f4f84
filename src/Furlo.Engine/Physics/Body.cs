using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Furlo.Engine.Physics;

/// <summary>A point mass in x and y that carries its object. It never turns, and follows its transform.</summary>
public sealed class Body : Component
{
    /// <summary>
    /// In units, a small share of a pixel: a body that would be shown moved by less is shown where it was. At rest, the
    /// solver's rounding stirs a body by a bit of its position now and then, and the camera that it carries, and with it
    /// everything in view, would count as moved.
    /// </summary>
    private const float Stir = 1 / (256 * Sprite.PixelsPerUnit);

    private Vector2 _stepStart;
    private Vector2 _shown;

    /// <summary>A kinematic body ignores gravity and joints, and moves only by its own velocity.</summary>
    public bool IsKinematic
    {
        get => Solver.BodyType == BodyType.Kinematic;
        set => Solver.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    public float GravityScale { get; set; } = 1;

    /// <summary>The rate, per second, at which the body loses speed.</summary>
    public float Damping { get => Solver.LinearDamping; set => Solver.LinearDamping = value; }

    public Vector2 Velocity { get => Solver.LinearVelocity.ToEngine(); set => Solver.LinearVelocity = value.ToSolver(); }

    /// <summary>The world position. Setting it moves the transform at once and keeps the velocity.</summary>
    public Vector2 Position
    {
        get => WasMoved ? Transform.Position.XY() : Solver.Position.ToEngine();
        set
        {
            Show(value);
            Place(value);
        }
    }

    internal SolverBody Solver { get; } = new() { BodyType = BodyType.Dynamic, FixedRotation = true, SleepingAllowed = false };

    internal bool IsSimulated => Solver.World is not null;

    private bool WasMoved => !IsSimulated || Transform.Position.XY() != _shown;

    internal void BeforeStep(float seconds)
    {
        FollowTransform();
        _stepStart = Solver.Position.ToEngine();
        if (!IsKinematic)
            Velocity += PhysicsWorld.Gravity * GravityScale * seconds;
    }

    internal void Present(float share)
    {
        FollowTransform();
        var position = Vector2.Lerp(_stepStart, Solver.Position.ToEngine(), share);
        if (Vector2.DistanceSquared(position, _shown) >= Stir * Stir)
            Show(position);
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Current.Solver.Add(Solver);
        PhysicsWorld.Current.Bodies.Add(this);
        Place(_shown = Transform.Position.XY());
    }

    protected override void OnDisable()
    {
        var world = PhysicsWorld.Current;
        foreach (var joint in world.Joints)
            joint.LetGoOf(this);
        world.Bodies.Remove(this);
        world.Solver.Remove(Solver);
    }

    private void FollowTransform()
    {
        if (WasMoved)
            Place(_shown = Transform.Position.XY());
    }

    private void Place(Vector2 position)
    {
        _stepStart = position;
        Solver.Position = position.ToSolver();
    }

    private void Show(Vector2 position)
    {
        Transform.Position = new Vector3(position, Transform.Position.Z);

        // Read back, because a parent's matrix may round it.
        _shown = Transform.Position.XY();
    }
}
