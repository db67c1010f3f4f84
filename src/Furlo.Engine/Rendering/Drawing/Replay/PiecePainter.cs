using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Puts a frame's pieces on a canvas, within an area, leaving out those that cannot be seen there.</summary>
internal static class PiecePainter
{
    /// <summary>
    /// Puts on a canvas, within an area, the pieces in a range that touch it, leaving out those that the occluders drawn
    /// after them hide there.
    /// </summary>
    /// <param name="steps">The steps that the pieces were cut from.</param>
    /// <param name="target">The canvas's own pixels where they lie in memory, for filtered pictures to be filled there.</param>
    /// <param name="hiddenBelow">Only the occluders among the pieces before this one hide others.</param>
    public static void Paint(
        SKCanvas canvas, SKRect area, Pieces pieces, StepRecorder steps, int from, int to, Brushes brushes, PixelRows target,
        int hiddenBelow = int.MaxValue)
    {
        var end = Math.Min(to, pieces.Count);
        for (var index = from; index < end; index++)
        {
            var piece = pieces[index];
            if (piece.Box.IntersectsWith(area) && !pieces.Uncovered(SKRect.Intersect(piece.Box, area), index, hiddenBelow).IsEmpty)
                StepPainter.Play(canvas, steps.Steps(piece.From, piece.To), steps.Boxes(piece.From, piece.To), brushes, target);
        }
    }
}
