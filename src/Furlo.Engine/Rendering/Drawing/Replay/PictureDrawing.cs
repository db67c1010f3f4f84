using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Puts a picture on a canvas: blended in rows (<see cref="RowBlend"/>) or filled (<see cref="PictureFill"/>) straight
/// into the pixels by the engine's own code, drawn by Skia whole or by its patches, or, for its opaque patches, copied.
/// How it is filtered was chosen as it was taken down (<see cref="PictureSampling"/>).
/// </summary>
internal static class PictureDrawing
{
    /// <summary>Beyond this many pixels from the canvas's corner, a picture's place is left to Skia to work out.</summary>
    private const float MaxOffset = 1 << 24;

    /// <summary>Puts a step that draws a picture or a part of one on a canvas.</summary>
    /// <param name="fillInto">
    /// The canvas's own pixels, where the picture may be filled straight into them, as it may outside any layer or mask;
    /// default to leave it to Skia.
    /// </param>
    public static void Draw(SKCanvas canvas, in Command command, Brushes brushes, PixelRows fillInto)
    {
        if (fillInto.Pixels != 0 && (Blended(canvas, command, fillInto) || Filled(canvas, command, fillInto)))
            return;

        StepPainter.SetMatrix(canvas, command.Matrix);
        var paint = brushes.PicturePaint(command.Tint, NeedsPerPixelPath(command));
        if (command.Operation == Operation.Part)
            canvas.DrawImage(command.Raster!.Image, command.Part, command.Area, command.Sampling, paint);
        else
            DrawPicture(canvas, command.Matrix, command.Raster!, command.Sampling, paint, brushes.Tint);
    }

    /// <summary>
    /// Whether a picture must be filtered through Skia's per-pixel path, which works each pixel out on its own, as it
    /// does under any colour filter. Its fast path steps along each row from where the row's drawing begins, so that a
    /// scaled or turned picture comes out a few levels apart where an area drawn again begins partway along it. A
    /// picture that is only moved, by any fraction of a pixel and mirrored or not, steps by whole pixels and comes out
    /// the same from any start.
    /// </summary>
    private static bool NeedsPerPixelPath(in Command command)
    {
        if (command.Sampling == PictureSampling.Nearest)
            return false;

        var m = command.Matrix;
        var (scaleX, scaleY) = command.Operation == Operation.Part
            ? (m.M11 * command.Area.Width / command.Part.Width, m.M22 * command.Area.Height / command.Part.Height)
            : (m.M11, m.M22);
        return m.M12 != 0 || m.M21 != 0 || MathF.Abs(scaleX) != 1 || MathF.Abs(scaleY) != 1;
    }

    /// <summary>
    /// Blends a whole picture that stands on whole pixels at its own size, in an opaque tint or none, straight into the
    /// canvas's pixels, where the clip is a rectangle of whole pixels: Skia's own path for it costs several times as much.
    /// </summary>
    /// <returns>False to leave it to the fill or to Skia.</returns>
    private static bool Blended(SKCanvas canvas, in Command command, PixelRows target)
    {
        var m = command.Matrix;
        if (command.Operation != Operation.Raster || command.Sampling != PictureSampling.Nearest
            || command.Tint.Alpha != byte.MaxValue
            || m.M11 != 1 || m.M22 != 1 || m.M12 != 0 || m.M21 != 0
            || m.M31 != MathF.Round(m.M31) || m.M32 != MathF.Round(m.M32)
            || MathF.Abs(m.M31) > MaxOffset || MathF.Abs(m.M32) > MaxOffset)
            return false;
        var raster = command.Raster!;
        var source = raster.Memory;
        if (source.Pixels == 0 || !canvas.IsClipRect)
            return false;

        var (left, top, clip) = ((int)m.M31, (int)m.M32, canvas.DeviceClipBounds);
        if (raster.Patches == null)
        {
            RowBlend.Blend(target, clip, source, left, top, command.Tint, isVector: true);
            return true;
        }

        // Only the patches hold anything, and they do not overlap: the empty ones between them are not even read, where
        // a line's ink would still take in everything from its first texel to its last. Untinted, an opaque one is
        // copied row by row, as blending it would put down the same bytes.
        foreach (var patch in raster.Patches)
        {
            var area = patch.Area;
            var part = SKRectI.Intersect(clip,
                new SKRectI(left + (int)area.Left, top + (int)area.Top, left + (int)area.Right, top + (int)area.Bottom));
            if (part.IsEmpty)
                continue;
            if (patch.IsOpaque && command.Tint == SKColors.White)
                RowBlend.Copy(target, part, source, left, top);
            else
                RowBlend.Blend(target, part, source, left, top, command.Tint, isVector: true);
        }

        return true;
    }

    /// <summary>
    /// Fills a smoothly filtered picture straight into the canvas's pixels, where the processor can and the clip is a
    /// rectangle of whole pixels.
    /// </summary>
    /// <returns>False to leave it to Skia.</returns>
    private static bool Filled(SKCanvas canvas, in Command command, PixelRows target)
    {
        if (command.Sampling != PictureSampling.Smooth)
            return false;
        if (!PictureFill.IsWide && !NeedsPerPixelPath(command) && command.Tint.WithAlpha(byte.MaxValue) == SKColors.White)
            return false;
        var raster = command.Raster!;
        var source = raster.Memory;
        if (source.Pixels == 0 || !canvas.IsClipRect)
            return false;

        var clip = canvas.DeviceClipBounds;
        if (command.Operation == Operation.Part)
        {
            // Skia reads the texels about the part as well, as far as the picture goes.
            var (part, area) = (command.Part, command.Area);
            var (scaleX, scaleY) = (area.Width / part.Width, area.Height / part.Height);
            var toArea = new Matrix3x2(scaleX, 0, 0, scaleY, area.Left - part.Left * scaleX, area.Top - part.Top * scaleY);
            var m = command.Matrix;
            if (m.M12 == 0 && m.M21 == 0)
            {
                // The part's edges worked out again through its size land a hair off the area's own, and on half a
                // pixel round to the column beside: pieces that meet there would leave it to neither or fill it twice.
                // Skia covers the area's own edges rounded; the part, a texel wider, no longer narrows that.
                clip = SKRectI.Intersect(clip, PictureFill.PixelsOf(m, area));
                if (clip.IsEmpty)
                    return true;
                part.Inflate(1, 1);
            }

            PictureFill.Fill(target, clip, source, toArea * command.Matrix, part, command.Tint);
        }
        else if (raster.Patches == null)
            PictureFill.Fill(target, clip, source, command.Matrix, command.Part, command.Tint);
        else
        {
            // Only the patches hold anything; each still filters across its edges.
            foreach (var patch in raster.Patches)
            {
                if (!StepBounds.IsOutside(StepBounds.BoxOf(command.Matrix, patch.Area), clip))
                    PictureFill.Fill(target, clip, source, command.Matrix, patch.Area, command.Tint);
            }
        }

        return true;
    }

    private static void DrawPicture(SKCanvas canvas, in Matrix3x2 toPixels, Raster raster, SKSamplingOptions sampling, SKPaint paint, SKColor tint)
    {
        if (!PictureSampling.InPatches(raster, sampling))
        {
            canvas.DrawImage(raster.Image, 0, 0, sampling, paint);
            return;
        }

        // An area of the frame takes in few of a large picture's patches; each of the others would still cost a clip
        // or Skia's own test.
        var clip = canvas.DeviceClipBounds;
        foreach (var patch in raster.Patches!)
        {
            if (StepBounds.IsOutside(StepBounds.BoxOf(toPixels, patch.Area), clip))
                continue;

            if (sampling != PictureSampling.Nearest || tint.Alpha != byte.MaxValue)
            {
                // Filtered, Skia blends a picture over what lies beneath (source-over) on its legacy path; putting its
                // pixels down as they are takes its general pipeline, at three to four times the cost. An opaque patch
                // is opaque a pixel beyond its edges, so that blending it changes nothing. Faded, a copy would round a
                // level apart.
                canvas.DrawImage(raster.Image, patch.Area, patch.Area, sampling, paint);
                continue;
            }

            // Opaque patches come last, and are copied.
            if (patch.IsOpaque)
                paint.BlendMode = SKBlendMode.Src;
            CopyPatch(canvas, raster.Image, patch.Area, paint);
        }

        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>
    /// Puts down a patch of a picture on whole pixels. Drawn as a part of the picture, Skia samples each pixel through
    /// its general pipeline, at ten times the cost of drawing all of it clipped to the patch, which it copies row by row.
    /// </summary>
    private static void CopyPatch(SKCanvas canvas, SKImage image, SKRect patch, SKPaint paint)
    {
        canvas.Save();
        canvas.ClipRect(patch);
        canvas.DrawImage(image, 0, 0, PictureSampling.Nearest, paint);
        canvas.Restore();
    }
}
