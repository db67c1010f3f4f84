using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>The side from which a partly filled picture grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>The ways of covering an area with a sprite, shared by sprite renderers and images.</summary>
internal static class SpriteFitting
{
    /// <summary>How far a matrix may turn while its pixels still count as upright, as a share of its scale.</summary>
    private const float UprightWithin = 1e-4f;

    /// <summary>Stretches a sprite over an area, keeping the size of its border if it has one.</summary>
    public static void Stretch(this Painter painter, Sprite sprite, Rect area, float unitsPerPixel)
    {
        if (sprite.Border == default)
            painter.DrawSprite(sprite, area, Color.White);
        else
            Slice(painter, sprite, area, unitsPerPixel);
    }

    /// <summary>Limits drawing to the filled part of an area until the result is disposed.</summary>
    public static FillClip ClipToFill(this Painter painter, Rect area, float fill, FillFrom from)
    {
        if (fill >= 1)
            return default;

        painter.Clip(FilledPart(area, fill, from));
        return new FillClip(painter);
    }

    private static Rect FilledPart(Rect area, float fill, FillFrom from)
    {
        var filled = area.Size * Math.Clamp(fill, 0, 1);
        return from switch
        {
            FillFrom.Left => new Rect(area.Min.X, area.Min.Y, filled.X, area.Height),
            FillFrom.Right => new Rect(area.Max.X - filled.X, area.Min.Y, filled.X, area.Height),
            FillFrom.Bottom => new Rect(area.Min.X, area.Min.Y, area.Width, filled.Y),
            _ => new Rect(area.Min.X, area.Max.Y - filled.Y, area.Width, filled.Y),
        };
    }

    private static void Slice(Painter painter, Sprite sprite, Rect area, float unitsPerPixel)
    {
        // In an area too small for the border, the corners shrink evenly and so stay round.
        var (left, top, right, bottom) = sprite.Border;
        var unit = MathF.Min(unitsPerPixel, MathF.Min(area.Width / (left + right), area.Height / (top + bottom)));
        if (!(unit > 0) || painter.RasterOf(sprite, new Vector2(unit)) is not { } raster)
            return;

        var to = Painter.Flipped(area);
        var (columns, rows) = SeamsOnPixels(painter.ToPixels);
        var (innerLeft, innerRight) = columns.Seams(to.Left, to.Right, left * unit, right * unit);
        var (innerTop, innerBottom) = rows.Seams(to.Top, to.Bottom, top * unit, bottom * unit);
        ReadOnlySpan<float> toX = [to.Left, innerLeft, innerRight, to.Right];
        ReadOnlySpan<float> toY = [to.Top, innerTop, innerBottom, to.Bottom];
        var (perX, perY) = (raster.Width / sprite.Size.X, raster.Height / sprite.Size.Y);
        ReadOnlySpan<float> fromX = [0, left * perX, raster.Width - right * perX, raster.Width];
        ReadOnlySpan<float> fromY = [0, top * perY, raster.Height - bottom * perY, raster.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (cell.Width <= 0 || cell.Height <= 0)
                    continue;

                // A border of half the picture leaves no middle: the seam is stretched instead.
                var part = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                part.Inflate(MathF.Max(0, 0.5f - part.Width / 2), MathF.Max(0, 0.5f - part.Height / 2));
                painter.DrawPart(raster, part, cell);
            }
        }
    }

    /// <summary>
    /// Upright, where the seams between the pieces of a sliced picture fall in pixels, across and down its area given y
    /// down. Each piece covers the pixels between its own edges rounded, and a seam on half a pixel is worked out from
    /// each side to a hair apart, which can round to a column that neither covers; on a whole pixel it cannot.
    /// </summary>
    private static (Axis Columns, Axis Rows) SeamsOnPixels(Matrix3x2 toPixels)
    {
        if (MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) >= UprightWithin * MathF.Abs(toPixels.M11))
            return default;

        return (new Axis(toPixels.M11, toPixels.M31), new Axis(-toPixels.M22, toPixels.M32));
    }

    /// <summary>One axis of an upright matrix: pixels = scale × units + offset. Without a scale, nothing is moved.</summary>
    private readonly record struct Axis(float Scale, float Offset)
    {
        /// <summary>The seams a border's width inside each edge, each moved onto the nearest edge between pixels.</summary>
        public (float Near, float Far) Seams(float near, float far, float nearBorder, float farBorder) =>
            (Snap(near + nearBorder, near, far), Snap(far - farBorder, near, far));

        private float Snap(float at, float near, float far) => Scale == 0
            ? at
            : Math.Clamp((MathF.Round(at * Scale + Offset) - Offset) / Scale, near, far);
    }

    public readonly struct FillClip(Painter? painter) : IDisposable
    {
        public void Dispose() => painter?.Restore();
    }
}
