using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>A renderer's or closed group's steps of drawing, what they sum up to and the pixels they touch.</summary>
/// <param name="InSteps">Whether the boxes of its steps hold all it touches, as they do but for a layer.</param>
internal readonly record struct Piece(int From, int To, ulong Trace, SKRect Box, bool InSteps = false);

/// <summary>
/// The steps of one frame cut into pieces, in drawing order, so that two frames can be compared piece by piece, and
/// the opaque ones among them (occluders), which hide what lies beneath.
/// </summary>
internal sealed class Pieces
{
    private readonly List<Piece> _pieces = [];
    private readonly List<(int Index, SKRect Opaque)> _occluders = [];

    public int Count => _pieces.Count;

    public Piece this[int index] => _pieces[index];

    /// <summary>The opaque pieces, by their place among all, with the whole pixels that each hides, in drawing order.</summary>
    public ReadOnlySpan<(int Index, SKRect Opaque)> Occluders => CollectionsMarshal.AsSpan(_occluders);

    /// <summary>Where the next piece's steps begin.</summary>
    public int End => _pieces.Count == 0 ? 0 : _pieces[^1].To;

    public void Clear()
    {
        _pieces.Clear();
        _occluders.Clear();
    }

    /// <summary>Ends a piece with the steps taken down since the last one.</summary>
    public void Cut(StepRecorder steps)
    {
        var start = End;
        var (trace, box, opaque, hasLayer) = steps.EndPiece();
        if (!StepBounds.IsNone(opaque))
            _occluders.Add((_pieces.Count, opaque));
        _pieces.Add(new Piece(start, steps.Count, trace, box, InSteps: !hasLayer && steps.Count - start > 1));
    }

    /// <summary>
    /// What of a box the occluders drawn after the given piece leave to be seen, as far as one rectangle holds it: an
    /// opaque piece across the whole width or height of the box cuts it short.
    /// </summary>
    /// <param name="before">Only the occluders among the pieces before this one count.</param>
    public SKRect Uncovered(SKRect box, int after, int before = int.MaxValue) => Uncovered(box, after, before, Occluders);

    /// <summary>
    /// What of a box the given occluders leave to be seen, as <see cref="Uncovered(SKRect, int, int)"/> tells it: they may
    /// be only those that overlap an area about the box, as those apart from it cannot cut it.
    /// </summary>
    public static SKRect Uncovered(SKRect box, int after, int before, ReadOnlySpan<(int Index, SKRect Opaque)> occluders)
    {
        foreach (var (index, opaque) in occluders)
        {
            if (index <= after || index >= before || StepBounds.IsNone(box) || !opaque.IntersectsWith(box))
                continue;

            if (opaque.Left <= box.Left && opaque.Right >= box.Right)
            {
                if (opaque.Top <= box.Top)
                    box.Top = MathF.Min(opaque.Bottom, box.Bottom);
                else if (opaque.Bottom >= box.Bottom)
                    box.Bottom = opaque.Top;
            }
            else if (opaque.Top <= box.Top && opaque.Bottom >= box.Bottom)
            {
                if (opaque.Left <= box.Left)
                    box.Left = MathF.Min(opaque.Right, box.Right);
                else if (opaque.Right >= box.Right)
                    box.Right = opaque.Left;
            }
        }

        return box.Width > 0 && box.Height > 0 ? box : SKRect.Empty;
    }
}
