using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Puts steps taken down by <see cref="StepRecorder"/> on a Skia canvas. It only reads them, so that threads may each replay
/// onto a canvas of their own with brushes of their own.
/// </summary>
internal static class StepPainter
{
    /// <summary>Deeper than this, saves are not told apart, and pictures are left to Skia.</summary>
    private const int MaxDepth = 64;

    /// <summary>Puts steps on a canvas, closing what they leave open.</summary>
    /// <param name="commands">The steps.</param>
    /// <param name="boxes">The pixels that each step touches, as <see cref="StepBounds.Of"/> gives them.</param>
    /// <param name="target">The canvas's own pixels where they lie in memory, for filtered pictures to be filled there.</param>
    public static void Play(
        SKCanvas canvas, ReadOnlySpan<Command> commands, ReadOnlySpan<SKRect> boxes, Brushes brushes, PixelRows target) =>
        Play(canvas, canvas.DeviceClipBounds, commands, boxes, brushes, target);

    /// <summary>Puts steps on a canvas, closing what they leave open.</summary>
    /// <param name="clip">The canvas's clip in pixels, as it stands before the steps.</param>
    public static void Play(
        SKCanvas canvas, SKRectI clip, ReadOnlySpan<Command> commands, ReadOnlySpan<SKRect> boxes, Brushes brushes, PixelRows target)
    {
        var saved = canvas.SaveCount;

        // One bit for each save that is open, set for a layer or mask: pixels drawn there are not the target's.
        var (saves, depth) = (0UL, 0);
        var fills = target.Pixels != 0;

        // A piece of many steps apart, like the snowflakes of one emitter, is replayed in every area that any of them
        // touches: a step whose box lies wholly outside the clip draws nothing there, and is left out before Skia
        // spends its matrix and its own test on it.
        for (var index = 0; (index = StepBounds.NextWithin(boxes, index, clip)) < commands.Length; index++)
        {
            ref readonly var command = ref commands[index];
            if (command.Operation is Operation.Raster or Operation.Part)
            {
                PictureDrawing.Draw(canvas, command, brushes, fills && saves == 0 ? target : default);
                continue;
            }

            Play(canvas, in command, brushes);
            switch (command.Operation)
            {
                case Operation.Clip or Operation.Layer or Operation.Mask:
                    fills &= ++depth < MaxDepth;
                    saves = saves << 1 | (command.Operation == Operation.Clip ? 0UL : 1);
                    break;
                case Operation.Restore:
                    (saves, depth) = (saves >> 1, depth - 1);
                    break;
            }
        }

        canvas.RestoreToCount(saved);
    }

    public static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static void Play(SKCanvas canvas, in Command command, Brushes brushes)
    {
        switch (command.Operation)
        {
            case Operation.Rect:
                SetMatrix(canvas, command.Matrix);
                canvas.DrawRect(command.Area, brushes.ShapePaint(command.Tint, command.IsSmooth));
                break;
            case Operation.Oval:
                SetMatrix(canvas, command.Matrix);
                canvas.DrawOval(command.Area, brushes.ShapePaint(command.Tint, command.IsSmooth));
                break;
            case Operation.Triangles:
                SetMatrix(canvas, command.Matrix);
                var paint = brushes.PicturePaint(command.Tint, isPerPixel: false);
                paint.Shader = command.Raster?.Repeating;
                canvas.DrawVertices(command.Triangles, SKBlendMode.Modulate, paint);
                paint.Shader = null;
                break;
            case Operation.Clip:
                canvas.Save();
                SetMatrix(canvas, command.Matrix);
                canvas.ClipRect(command.Area, SKClipOperation.Intersect, antialias: command.IsSmooth);
                break;
            case Operation.Layer or Operation.Mask:
                SetMatrix(canvas, command.Matrix);
                canvas.SaveLayer(command.Area, command.Operation == Operation.Mask ? brushes.MaskPaint : null);
                break;
            case Operation.Restore:
                canvas.Restore();
                break;
        }
    }
}
