using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Puts a frame's pieces on a canvas, within an area, leaving out those that cannot be seen there.</summary>
internal static class PiecePainter
{
    /// <summary>Occluders that overlap an area, kept on the stack; where more do, all of the frame's are gone through.</summary>
    private const int MaxNearOccluders = 128;

    /// <summary>
    /// Puts on a canvas, within an area, the pieces in a range that touch it, leaving out those that the occluders drawn
    /// after them hide there.
    /// </summary>
    /// <param name="index">The frame's pieces, by where they lie.</param>
    /// <param name="steps">The steps that the pieces were cut from.</param>
    /// <param name="target">The canvas's own pixels where they lie in memory, for filtered pictures to be filled there.</param>
    /// <param name="hiddenBelow">Only the occluders among the pieces before this one hide others.</param>
    public static void Paint(
        SKCanvas canvas, SKRect area, PieceIndex index, StepRecorder steps, int from, int to, Brushes brushes, PixelRows target,
        int hiddenBelow = int.MaxValue)
    {
        var pieces = index.Pieces;
        var end = Math.Min(to, pieces.Count);
        if (from >= end)
            return;

        // Only the occluders that overlap the area can cut a box within it.
        var all = pieces.Occluders;
        Span<(int Index, SKRect Opaque)> kept = stackalloc (int, SKRect)[Math.Min(all.Length, MaxNearOccluders)];
        var near = 0;
        foreach (var occluder in all)
        {
            if (occluder.Index <= from || occluder.Index >= hiddenBelow || !occluder.Opaque.IntersectsWith(area))
                continue;
            if (near == kept.Length)
            {
                near = -1;
                break;
            }

            kept[near++] = occluder;
        }

        var occluders = near < 0 ? all : kept[..near];
        var clip = canvas.DeviceClipBounds;
        Span<ulong> candidates = stackalloc ulong[index.Words];
        Span<ulong> scratch = stackalloc ulong[index.Words];
        var isFound = index.Find(area, candidates, scratch);
        for (var at = from; at < end; at++)
        {
            if (isFound && (at = PieceIndex.Next(candidates, at)) < 0 || at >= end)
                break;

            var piece = pieces[at];
            if (piece.Box.IntersectsWith(area) && !StepBounds.IsNone(Pieces.Uncovered(SKRect.Intersect(piece.Box, area), at, hiddenBelow, occluders)))
                StepPainter.Play(canvas, clip, steps.Steps(piece.From, piece.To), steps.Boxes(piece.From, piece.To), brushes, target);
        }
    }
}
