using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

internal static class Replaying
{
    /// <summary>Puts all that a recorder took down on a canvas, with brushes of its own.</summary>
    /// <param name="target">The canvas's own pixels, for filtered pictures to be filled there; default to leave them to Skia.</param>
    public static void PaintAll(this StepRecorder recorder, SKCanvas canvas, PixelRows target = default)
    {
        using var brushes = new Brushes();
        StepPainter.Play(canvas, recorder.Steps(0, recorder.Count), recorder.Boxes(0, recorder.Count), brushes, target);
    }
}
