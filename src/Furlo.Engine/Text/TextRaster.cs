/*
 * Keeps a label's glyphs painted in one raster and hands it to the recorder, painting again when
 * the look changes, the raster is lost or its scale no longer suits. Draw first settles the ink
 * area and then the scale. It does not notice a new layout by itself: whoever arranges the text
 * again must call Release, as Label does, or the old pixels stay.
 */
using SkiaSharp;

namespace Furlo.Engine.Text;

/// <summary>All that decides a label's pixels once it is laid out.</summary>
internal readonly record struct TextLook(Color Color, Color OutlineColor, float OutlineWidth, int VisibleCharacters);

/// <summary>A label's pixels, kept between frames: moving or fading text costs no more than a sprite.</summary>
internal sealed class TextRaster
{
    /// <summary>
    /// Added around each character's box in ems, because glyphs can reach beyond their advance and
    /// their em.
    /// </summary>
    private const float Overhang = 0.3f;
    private const float Headroom = 1.2f;
    private const float Tolerance = 0.01f;

    private Raster? _raster;
    private TextLook _look;
    private Rect _area;

    public void Draw(StepRecorder recorder, TextLayout layout, TextLook look)
    {
        if (_raster == null || _raster.IsLost || look != _look)
        {
            Release();
            _look = look;
            // Also reached after Release, since the raster is then null, so a new layout gets a
            // new area even with the same look.
            _area = InkArea(layout, look);
        }

        if (_area.Width <= 0 || _area.Height <= 0)
            return;

        var area = StepRecorder.Flipped(_area);
        var exact = Raster.Limit(recorder.PixelsPerUnit, area.Size);
        var stretch = exact / _raster?.Scale;
        // With no raster the stretch is null and both comparisons are false, so the null test has
        // to stand on its own.
        if (_raster == null || stretch > 1 + Tolerance || (recorder.IsStill && stretch < 1 - Tolerance))
        {
            // While things move, a need of 100 is painted at 120, before the limit, and lasts
            // until the need passes 121.2. Once still, a raster more than 1% too fine is painted
            // again at the exact scale.
            var scale = recorder.IsStill ? exact : Raster.Limit(exact * Headroom, area.Size);
            Release();
            _raster = Rasterise(area, scale, layout, look);
        }

        recorder.DrawRaster(_raster, _area, Color.White);
    }

    public void Release()
    {
        _raster?.Dispose();
        _raster = null;
    }

    private static Raster Rasterise(SKRect area, float scale, TextLayout layout, TextLook look) =>
        Raster.Of(area, scale, canvas => Paint(canvas, layout, look, scale));

    private static Rect InkArea(TextLayout layout, TextLook look)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Counts characters beyond VisibleCharacters too, so the area stays the same while text is
        // revealed bit by bit.
        for (var i = 0; i < layout.Characters.Count; i++)
        {
            if (layout.Characters[i] is not { IsVisible: true, Box: var box })
                continue;

            var margin = new Vector2(box.Height * Overhang + look.OutlineWidth);
            (min, max) = (Vector2.Min(min, box.Min - margin), Vector2.Max(max, box.Max + margin));
        }

        // With no visible character min is still above max, and the empty area makes Draw return
        // early.
        return min.X > max.X ? default : Rect.FromMinMax(min, max);
    }

    private static void Paint(SKCanvas canvas, TextLayout layout, TextLook look, float scale)
    {
        // Glyphs are made in pixels, because a font of one world unit is too small for the rasteriser.
        canvas.Scale(1 / scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (look.OutlineWidth > 0)
        {
            // A stroke lies half inside the glyph's edge, so it is drawn at twice the width to
            // show the full width outside.
            paint.StrokeWidth = 2 * look.OutlineWidth * scale;
            paint.Style = SKPaintStyle.StrokeAndFill;
            PaintGlyphs(_ => look.OutlineColor);
        }

        // The fills come in a second pass over the whole text, so that no outline covers the glyph
        // next to it.
        paint.Style = SKPaintStyle.Fill;
        PaintGlyphs(style => style.Color ?? look.Color);

        void PaintGlyphs(Func<StyledCharacter, Color> colorOf)
        {
            using var font = layout.Settings.Font.Open(1);
            using var builder = new SKTextBlobBuilder();
            for (var i = 0; i < Math.Min(layout.Characters.Count, look.VisibleCharacters); i++)
            {
                if (layout.Characters[i] is not { IsVisible: true, Box: var box, Value: var value })
                    continue;

                font.Size = box.Height * scale;
                paint.Color = StepRecorder.ToSkia(colorOf(layout.Styled[i]));
                builder.AddRun([layout.Settings.Font.GlyphOf(value).Glyph], font);
                using var glyph = builder.Build();
                // The canvas counts y downwards, so the baseline, which lies BaselineDrop ems
                // below the box's centre, is negated.
                canvas.DrawText(glyph, box.Min.X * scale, (Font.BaselineDrop * box.Height - box.Center.Y) * scale, paint);
            }
        }
    }
}
