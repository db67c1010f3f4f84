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
    /// <summary>Stretches a sprite over an area, nine-sliced to keep the size of its border if it has one.</summary>
    public static void Stretch(this StepRecorder painter, Sprite sprite, Rect area, float unitsPerPixel)
    {
        if (sprite.Border == default)
            painter.DrawSprite(sprite, area, Color.White);
        else
            NineSlice(painter, sprite, area, unitsPerPixel);
    }

    /// <summary>Limits drawing to the filled part of an area until the result is disposed.</summary>
    public static FillClip ClipToFill(this StepRecorder painter, Rect area, float fill, FillFrom from)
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

    /// <summary>
    /// Cuts the sprite along its border into nine parts (nine-slice): the corners keep their size, the edges stretch along
    /// themselves and the middle both ways.
    /// </summary>
    private static void NineSlice(StepRecorder painter, Sprite sprite, Rect area, float unitsPerPixel)
    {
        // In an area too small for the border, the corners shrink evenly and so stay round.
        var (left, top, right, bottom) = sprite.Border;
        var unit = MathF.Min(unitsPerPixel, MathF.Min(area.Width / (left + right), area.Height / (top + bottom)));
        if (!(unit > 0) || painter.RasterOf(sprite, new Vector2(unit)) is not { } raster)
            return;

        var to = StepRecorder.Flipped(area);
        ReadOnlySpan<float> toX = [to.Left, to.Left + left * unit, to.Right - right * unit, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + top * unit, to.Bottom - bottom * unit, to.Bottom];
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

    public readonly struct FillClip(StepRecorder? painter) : IDisposable
    {
        public void Dispose() => painter?.Restore();
    }
}
