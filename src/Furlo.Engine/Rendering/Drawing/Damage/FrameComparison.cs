using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>A piece that differs from the last frame's at its place, with its boxes in both.</summary>
internal readonly record struct ChangedPiece(int Index, SKRect Now, SKRect Last);

/// <summary>
/// Compares a frame's pieces with the last frame's, place by place, and marks where they differ, leaving out what the
/// occluders drawn after a piece hide.
/// </summary>
internal static class FrameComparison
{
    /// <summary>
    /// Marks where this frame differs from the last: the old and new boxes of every piece that changed. Every piece
    /// that changed is listed as well, whether hidden or not, for what holds pieces drawn whole.
    /// </summary>
    /// <param name="steps">The steps of both frames, this one's and the boxes of the last's.</param>
    /// <param name="isOnLast">Whether the frame is drawn over the last; if not, it is drawn whole.</param>
    /// <param name="changed">Emptied, then given the pieces that changed.</param>
    public static void Compare(
        Pieces pieces, Pieces lastPieces, StepRecorder steps, Damage damage, SKRect screen, bool isOnLast, List<ChangedPiece> changed)
    {
        damage.Begin(screen);
        changed.Clear();
        if (!isOnLast)
            damage.Add(screen);

        for (var index = 0; isOnLast && index < Math.Max(pieces.Count, lastPieces.Count); index++)
        {
            var now = index < pieces.Count ? pieces[index] : default;
            var last = index < lastPieces.Count ? lastPieces[index] : default;
            if (now.Trace == last.Trace && now.Box == last.Box)
                continue;

            changed.Add(new ChangedPiece(index, now.Box, last.Box));

            // Beneath an opaque piece that is drawn later, nothing shows. Should that piece have changed as well, its own
            // boxes cover the place.
            AddChange(damage, pieces, now, steps.Boxes(now.From, now.To), index);
            AddChange(damage, pieces, last, steps.LastBoxes(last.From, last.To), index);
        }

        damage.End();
    }

    /// <summary>
    /// Marks what a changed piece touches. In tiles, a piece of many steps apart, like bubbles or snowflakes from one
    /// emitter, marks only the tiles about each step rather than all that lie between them.
    /// </summary>
    private static void AddChange(Damage damage, Pieces pieces, in Piece piece, ReadOnlySpan<SKRect> boxes, int index)
    {
        if (!damage.InTiles || !piece.InSteps)
        {
            damage.Add(pieces.Uncovered(piece.Box, index));
            return;
        }

        foreach (var box in boxes)
        {
            if (!box.IsEmpty)
                damage.Add(pieces.Uncovered(box, index));
        }
    }
}
