namespace Tivra.Core;

/// <summary>A point or a size on a grid.</summary>
public readonly record struct GridPoint(int X, int Y, int Z);

/// <summary>A box on a grid. Its size may be negative.</summary>
public readonly record struct GridBounds(GridPoint Position, GridPoint Size);

/// <summary>Grows grid boxes.</summary>
public static class GridBoundsExtension
{
    public static GridBounds Expand(this GridBounds box, GridPoint point)
    {
        var x = Expand(box.Position.X, box.Size.X, point.X);
        var y = Expand(box.Position.Y, box.Size.Y, point.Y);
        var z = Expand(box.Position.Z, box.Size.Z, point.Z);
        return new GridBounds(new(x.Position, y.Position, z.Position), new(x.Size, y.Size, z.Size));
    }

    private static (int Position, int Size) Expand(int position, int size, int point)
    {
        var (low, high) = (Math.Min(position, position + size), Math.Max(position, position + size));
        if (point < low)
            return (point, high - point);
        return point > high ? (position, point - position) : (position, size);
    }
}
