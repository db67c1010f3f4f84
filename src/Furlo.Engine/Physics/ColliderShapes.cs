using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Furlo.Engine.Physics;

/// <summary>A collider in the shape of a box.</summary>
public sealed class RectCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Shape> BuildShapes(Matrix3x2 stretch)
    {
        var half = Size / 2;
        return Convex([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], stretch);
    }

    private protected override (Vector2 Min, Vector2 Max) LocalExtent() => (-Size / 2, Size / 2);

    private protected override bool ContainsLocal(Vector2 point) =>
        MathF.Abs(point.X) <= Size.X / 2 && MathF.Abs(point.Y) <= Size.Y / 2;
}

/// <summary>A round collider. Scaled unevenly, points meet an ellipse, lines and triggers the circle around it.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Shape> BuildShapes(Matrix3x2 stretch)
    {
        var scale = MathF.Max(new Vector2(stretch.M11, stretch.M12).Length(), new Vector2(stretch.M21, stretch.M22).Length());
        return [new CircleShape(Radius * scale, Density)];
    }

    private protected override (Vector2 Min, Vector2 Max) LocalExtent() => (new(-Radius), new(Radius));

    private protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}

/// <summary>A collider with any outline that does not cross itself, concave ones included.</summary>
public sealed class PolygonCollider : Collider
{
    public required Vector2[] Points { get; set => Reshape(ref field, value); }

    /// <summary>Outlines inside which a point misses the collider. Lines and triggers meet the whole shape.</summary>
    public IReadOnlyList<Vector2[]> Cutouts { get; set; } = [];

    private protected override IEnumerable<Shape> BuildShapes(Matrix3x2 stretch)
    {
        var outline = new Vertices(Points.Select(point => point.ToSolver()));
        return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip)
            .SelectMany(piece => Convex(piece.Select(point => point.ToEngine()), stretch));
    }

    private protected override (Vector2 Min, Vector2 Max) LocalExtent()
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in Points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min, max);
    }

    private protected override bool ContainsLocal(Vector2 point)
    {
        var inside = Encloses(Points, point);
        for (var i = 0; inside && i < Cutouts.Count; i++)
            inside = !Encloses(Cutouts[i], point);
        return inside;
    }

    // A point is inside when a ray from it crosses the outline an odd number of times.
    private static bool Encloses(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            Vector2 a = outline[previous], b = outline[i];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }
}
