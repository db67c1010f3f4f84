using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Draws the areas of a frame again, each beginning with the backdrop where there is one, on one thread or in bands of
/// rows on several. Each band first draws the backdrop again in its own rows, where it changed, and then puts it down
/// there. Else it only reads what it is given, so that bands may draw at once.
/// </summary>
internal sealed class AreaPainter : Bands.IBandPainter
{
    private readonly PieceIndex _index = new();
    private List<SKRect> _areas = [];
    private StepRecorder? _steps;
    private Backdrop? _backdrop;
    private SKColor _background;
    private PixelRows _target;

    /// <summary>Sets what the next bands draw.</summary>
    /// <param name="areas">In whole pixels, on the screen.</param>
    /// <param name="backdrop">The pieces beneath its level, kept drawn; null or empty to draw every piece.</param>
    /// <param name="target">The canvas's pixels where they lie in memory, for filtered pictures to be filled there.</param>
    /// <param name="size">The screen's, in pixels.</param>
    public void Set(
        List<SKRect> areas, Pieces pieces, StepRecorder steps, Backdrop? backdrop, SKColor background, PixelRows target, SKSizeI size)
    {
        (_areas, _steps, _backdrop, _background, _target) = (areas, steps, backdrop, background, target);
        _index.Build(pieces, size);
    }

    /// <summary>Draws the areas as far as they lie in a band of rows.</summary>
    public void PaintBand(SKCanvas canvas, Brushes brushes, int band, int top, int bottom)
    {
        _backdrop?.PaintBand(band, brushes, top, bottom, _index, _steps!);
        foreach (var area in CollectionsMarshal.AsSpan(_areas))
        {
            var part = SKRect.Intersect(area, new SKRect(area.Left, top, area.Right, bottom));
            if (!part.IsEmpty)
                Draw(canvas, part, brushes);
        }
    }

    /// <summary>Draws again, within an area, every piece that shows there, beginning with the backdrop where there is one.</summary>
    private void Draw(SKCanvas canvas, SKRect area, Brushes brushes)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        var first = _backdrop?.Level ?? 0;
        if (first == 0)
            canvas.Clear(_background);
        else
            _backdrop!.PutDown(canvas, area, _target, brushes);

        PiecePainter.Paint(canvas, area, _index, _steps!, first, int.MaxValue, brushes, _target);
        canvas.Restore();
    }
}
