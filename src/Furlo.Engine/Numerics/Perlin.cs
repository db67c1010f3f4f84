/*
 * Blends the slopes of directions fixed at the four whole-number corners around a point; Slope
 * hashes each corner to its direction, so nothing is stored.
 */
namespace Furlo.Engine;

/// <summary>Smooth gradient noise, the same in every run.</summary>
public static class Perlin
{
    /// <summary>A value from 0 to 1 that is 0.5 at whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1f, dy), Fade(dx));
        var above = float.Lerp(Slope(column, row + 1, dx, dy - 1f), Slope(column + 1, row + 1, dx - 1f, dy - 1f), Fade(dx));
        // Unit directions keep the blend within about ±0.707, which divided by √2 is ±0.5; the
        // clamp only catches rounding.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(dy)) / MathF.Sqrt(2f));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells meet without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1u + (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3Du;
        return Vector2.Dot(Maths.Direction((hash >> 16) % 360), new Vector2(dx, dy));
    }
}
