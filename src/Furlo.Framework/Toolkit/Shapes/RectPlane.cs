/*
 * Describes an upright rectangle by two opposite corners; each derived corner keeps the x and z of
 * one given corner and takes its height from the other.
 */
namespace Pelko.Shapes;

/// <summary>An upright rectangle in space, from two opposite corners.</summary>
public sealed record RectPlane(Vector3 leftBottom, Vector3 rightTop)
{
    public Vector3 leftTop => leftBottom with { Y = rightTop.Y };

    public Vector3 rightBottom => rightTop with { Y = leftBottom.Y };

    public float width => MathF.Abs(leftBottom.X - rightTop.X);

    public float height => MathF.Abs(leftBottom.Y - rightTop.Y);
}

/// <summary>Quarter turns about z.</summary>
public static class VectorExtensionsS
{
    /// <summary>
    /// Turns (1, 0) into (0, 1), and (0, 1) into (-1, 0).
    /// </summary>
    public static Vector2 Rotate90ccw(this Vector2 vector) => new(-vector.Y, vector.X);

    public static Vector3 Rotate90ccw(this Vector3 vector) => vector.XY().Rotate90ccw().ToVector3(vector.Z);
}
