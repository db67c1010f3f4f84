using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Complex = nkast.Aether.Physics2D.Common.Complex;
using SolverPose = nkast.Aether.Physics2D.Common.Transform;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Furlo.Engine.Physics;

/// <summary>A flat area that follows its transform, for the pointer, queries and triggers. It never pushes another.</summary>
public abstract class Collider : Component
{
    private protected const float Density = 1;

    // A shape that has shrunk below this is nothing: the library cannot work with degenerate ones.
    private const float SmallestArea = 1e-6f;

    private Shape[]? _shapes;
    private Matrix3x2 _shapesStretch;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A contact is reported to <see cref="ITriggerListener"/>s when either of the two colliders is a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Switch off for an area that serves only triggers and queries, so that presses pass through it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The upright world box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            var (centre, half) = WorldExtent();
            return new Bounds(new Vector3(centre, Transform.Position.Z), new Vector3(half * 2, 0));
        }
    }

    private Matrix3x2 ToWorld => Matrix3x2.CreateTranslation(Offset) * Transform.FlatLocalToWorld;

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) && ContainsLocal(Vector2.Transform(worldPoint, toLocal));

    public bool Overlaps(Collider other)
    {
        var (centre, half) = WorldExtent();
        var (otherCentre, otherHalf) = other.WorldExtent();
        var gap = Vector2.Abs(centre - otherCentre) - half - otherHalf;
        if (gap.X > 0 || gap.Y > 0)
            return false;

        var otherShapes = other.Shapes(out var otherPose);
        foreach (var shape in Shapes(out var pose))
        {
            foreach (var otherShape in otherShapes)
            {
                if (Touch(shape, pose, otherShape, otherPose))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The share of the way at which a line enters the shape; infinite when it never does.</summary>
    internal float Entry(Vector2 from, Vector2 to)
    {
        var line = new RayCastInput { Point1 = from.ToSolver(), Point2 = to.ToSolver(), MaxFraction = 1 };
        var nearest = float.PositiveInfinity;
        foreach (var shape in Shapes(out var pose))
        {
            if (shape.RayCast(out var hit, ref line, ref pose, 0))
                nearest = MathF.Min(nearest, hit.Fraction);
        }

        return nearest;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    /// <summary>The convex pieces of the shape, rotated and scaled by <paramref name="stretch"/>.</summary>
    private protected abstract IEnumerable<Shape> BuildShapes(Matrix3x2 stretch);

    private protected abstract (Vector2 Min, Vector2 Max) LocalExtent();

    private protected abstract bool ContainsLocal(Vector2 point);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _shapes = null;
    }

    private protected static IEnumerable<Shape> Convex(IEnumerable<Vector2> corners, Matrix3x2 stretch)
    {
        var vertices = new Vertices(corners.Select(corner => Vector2.Transform(corner, stretch).ToSolver()));
        if (vertices.GetArea() <= SmallestArea)
            return [];

        vertices.ForceCounterClockWise();
        return [new PolygonShape(vertices, Density)];
    }

    // The library's general overlap test allocates; its tests for each pair of kinds do not.
    private static bool Touch(Shape first, SolverPose firstPose, Shape second, SolverPose secondPose)
    {
        var contact = new Manifold();
        switch (first, second)
        {
            case (PolygonShape a, PolygonShape b):
                Collision.CollidePolygons(ref contact, a, ref firstPose, b, ref secondPose);
                break;
            case (PolygonShape a, CircleShape b):
                Collision.CollidePolygonAndCircle(ref contact, a, ref firstPose, b, ref secondPose);
                break;
            case (CircleShape a, CircleShape b):
                Collision.CollideCircles(ref contact, a, ref firstPose, b, ref secondPose);
                break;
            case (CircleShape, PolygonShape):
                return Touch(second, secondPose, first, firstPose);
        }

        return contact.PointCount > 0;
    }

    private (Vector2 Centre, Vector2 Half) WorldExtent()
    {
        var (min, max) = LocalExtent();
        var (toWorld, half) = (ToWorld, (max - min) / 2);
        var worldHalf = Vector2.Abs(new(toWorld.M11, toWorld.M12)) * half.X + Vector2.Abs(new(toWorld.M21, toWorld.M22)) * half.Y;
        return (Vector2.Transform(min + half, toWorld), worldHalf);
    }

    // The library's poses cannot scale, so rotation and scale are baked into the shapes; a plain move reuses them.
    private Shape[] Shapes(out SolverPose pose)
    {
        var stretch = ToWorld;
        pose = new SolverPose(stretch.Translation.ToSolver(), Complex.One);
        stretch.Translation = Vector2.Zero;

        if (_shapes is null || stretch != _shapesStretch)
        {
            _shapesStretch = stretch;
            _shapes = MathF.Abs(stretch.GetDeterminant()) <= SmallestArea ? [] : [.. BuildShapes(stretch)];
        }

        return _shapes;
    }
}
