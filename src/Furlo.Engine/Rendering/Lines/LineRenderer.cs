using System.Runtime.InteropServices;

namespace Furlo.Engine.Rendering;

/// <summary>A line through points. With a texture in its material, it is a row of that picture, such as a dotted line.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector2> Points { get; init; } = [];

    /// <summary>Sets how many points there are; new ones lie at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            var before = Points.Count;
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[Math.Min(before, value)..].Clear();
        }
    }

    /// <summary>Whether the points and the width are in the object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }

    internal override Matrix3x2 LocalToWorld => IsLocal ? base.LocalToWorld : Matrix3x2.Identity;

    private protected override ReadOnlySpan<Vector2> Path => CollectionsMarshal.AsSpan(Points);
}
