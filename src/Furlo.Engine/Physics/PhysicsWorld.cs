using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Furlo.Engine.Physics;

/// <summary>Where a line first meets a collider.</summary>
public readonly record struct LineHit(Collider Collider, Vector2 Point);

/// <summary>The colliders, bodies and joints of all loaded scenes. Queries read the transforms as they are at the call.</summary>
public sealed class PhysicsWorld
{
    private static readonly RunLocal<PhysicsWorld> Instance = new(() => new());

    private readonly List<Collider> _colliders = [];
    private readonly TriggerContacts _contacts = new();

    private PhysicsWorld() => Ground = Solver.CreateBody();

    public static PhysicsWorld Current => Instance.Value;

    public static Vector2 Gravity => new(0, -9.81f);

    internal World Solver { get; } = new(Vector2.Zero.ToSolver());

    /// <summary>The fixed body at the origin on which joints hang.</summary>
    internal SolverBody Ground { get; }

    internal List<Body> Bodies { get; } = [];

    internal List<Joint> Joints { get; } = [];

    /// <summary>Replaces the content of <paramref name="found"/> with the enabled colliders that contain a point.</summary>
    public void CollidersAt(Vector2 point, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in _colliders)
        {
            if (collider.Contains(point))
                found.Add(collider);
        }
    }

    /// <summary>The first enabled collider that a line enters. One that the line starts in does not count.</summary>
    public LineHit? CastLine(Vector2 from, Vector2 to)
    {
        LineHit? first = null;
        var nearest = float.PositiveInfinity;
        foreach (var collider in _colliders)
        {
            var entry = collider.Entry(from, to);
            if (entry < nearest && !collider.Contains(from))
                (nearest, first) = (entry, new LineHit(collider, Vector2.Lerp(from, to, entry)));
        }

        return first;
    }

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _contacts.EndAllOf(collider);
    }

    internal void Step(float seconds)
    {
        if (Bodies.Count > 0)
            MoveBodies(seconds);
        _contacts.Update(_colliders);
    }

    /// <summary>Shows the bodies part of the way through the latest step, since steps and frames do not coincide.</summary>
    internal void Present(float share)
    {
        foreach (var body in Bodies)
            body.Present(share);
    }

    private void MoveBodies(float seconds)
    {
        foreach (var body in Bodies)
            body.BeforeStep(seconds);
        foreach (var joint in Joints)
            joint.BeforeStep();

        Solver.Step(seconds);
        Present(1);
    }
}
