using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// On the processor, the pieces beneath the lowest one that changes much, kept drawn in a picture of the screen's size
/// and drawn again there only where they change, so that an area of the frame begins with a copy of them rather than
/// drawing them all once more. A glow turning over the sea, the shore and the sky then costs the glow and what lies above.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Frames in which the pieces beneath a level must change little before they are kept.</summary>
    private const int SteadyFrames = 30;

    /// <summary>Fewer pieces than this cost too little to be worth a picture of the screen.</summary>
    private const int MinLevel = 4;

    /// <summary>A piece whose boxes cover this share of the screen changes much.</summary>
    private const float Much = 0.25f;

    /// <summary>Where the pieces that it holds changed in this frame.</summary>
    private readonly Damage _changes = new(inTiles: true);
    private readonly List<SKRect> _redrawn = [];
    private SKBitmap? _bitmap;
    private SKImage? _image;

    /// <summary>A canvas over its pixels for each band, which only that band's thread draws on in a frame.</summary>
    private SKSurface?[] _canvases = [];
    private SKColor _background;
    private int _floor = int.MaxValue;
    private int _steady;

    /// <summary>How many pieces from the bottom it holds; none while it is not in use.</summary>
    public int Level { get; private set; }

    /// <summary>Where it is drawn again in this frame, in whole pixels; the areas do not overlap.</summary>
    public List<SKRect> Redrawn => _redrawn;

    /// <summary>Its pixels in memory.</summary>
    private PixelRows Pixels => _bitmap == null ? default : new(_bitmap.GetPixels(), _bitmap.RowBytes, _bitmap.Width, _bitmap.Height);

    /// <summary>
    /// Takes the pieces that changed in this frame, and marks where it is to be drawn again, in <see cref="Redrawn"/>:
    /// where those that it holds changed, or whole at a new level. What covers them from above may move, so only the
    /// opaque pieces that it holds hide others. The drawing itself is left to <see cref="PaintBand"/>, band by band.
    /// </summary>
    /// <param name="changed">The pieces that changed, hidden or not; ignored for a frame drawn whole.</param>
    /// <param name="isOnLast">Whether the frame is drawn over the last; if not, it is drawn whole.</param>
    /// <param name="bands">How many bands may draw it at once.</param>
    public void Update(ReadOnlySpan<ChangedPiece> changed, bool isOnLast, SKSizeI size, SKColor background, int bands)
    {
        _redrawn.Clear();
        _background = background;
        var level = End(Changes(changed, isOnLast, size));
        if (level > 0)
        {
            Renew(size, bands);
            _redrawn.Add(new SKRect(0, 0, size.Width, size.Height));
            Level = level;
        }
        else if (Level > 0 && !_changes.IsWhole)
        {
            Renew(size, bands);
            _redrawn.AddRange(_changes.Areas);
        }
        else if (Level > 0)
            Release();
    }

    /// <summary>
    /// Draws it again where <see cref="Update"/> marked it, as far as that lies in a band of rows, on the band's own
    /// canvas. Called on several threads at once, each with a band of its own, before the band puts it down.
    /// </summary>
    /// <remarks>
    /// A band writes only the rows between its top and bottom, to which its canvas is clipped, and reads no other when
    /// it puts the backdrop down; the bands' rows do not overlap, so no band reads a row that another is writing. The
    /// bitmap itself is made and let go only in <see cref="Update"/>, before the bands start.
    /// </remarks>
    public void PaintBand(int band, Brushes brushes, int top, int bottom, PieceIndex pieces, StepRecorder steps)
    {
        foreach (var area in CollectionsMarshal.AsSpan(_redrawn))
        {
            var part = SKRect.Intersect(area, new SKRect(area.Left, top, area.Right, bottom));
            if (part.IsEmpty)
                continue;

            var canvas = _canvases[band]!.Canvas;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(part);
            canvas.Clear(_background);
            PiecePainter.Paint(canvas, part, pieces, steps, 0, Level, brushes, Pixels, hiddenBelow: Level);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Puts the pieces that it holds, while it holds any, down within an area of a canvas. Within an area of whole
    /// pixels, its rows are copied straight into the target's: both are BGRA and the backdrop is opaque, so this puts
    /// down the same bytes as drawing it without blending, at a fraction of the cost.
    /// </summary>
    /// <param name="target">The canvas's own pixels where they lie in memory.</param>
    public void PutDown(SKCanvas canvas, SKRect area, PixelRows target, Brushes brushes)
    {
        if (!CopyInto(target, area))
            canvas.DrawImage(_image!, area, area, PictureSampling.Nearest, brushes.CopyPaint);
    }

    /// <summary>
    /// Marks where the pieces that it holds changed, and tells the lowest piece that changed much, or 0 for a frame
    /// drawn whole.
    /// </summary>
    private int Changes(ReadOnlySpan<ChangedPiece> changed, bool isOnLast, SKSizeI size)
    {
        _changes.Begin(new SKRect(0, 0, size.Width, size.Height));
        var lowestMuch = isOnLast ? int.MaxValue : 0;
        var screenPixels = (float)size.Width * size.Height;
        foreach (var (index, now, last) in changed)
        {
            if (index < Level)
            {
                _changes.Add(now);
                _changes.Add(last);
            }

            if (now.Width * now.Height + last.Width * last.Height >= Much * screenPixels)
                lowestMuch = Math.Min(lowestMuch, index);
        }

        _changes.End();
        return lowestMuch;
    }

    /// <summary>Tells, from the lowest piece that changed much, the level at which to draw it afresh, or 0 to go on as it is.</summary>
    private int End(int lowestMuch)
    {
        // What no longer stands still goes, and with it the memory, until something else does for a while.
        if (lowestMuch < Level)
            Release();
        if (Level > 0)
            return 0;

        _floor = Math.Min(_floor, lowestMuch);
        if (_floor < MinLevel)
            (_floor, _steady) = (int.MaxValue, 0);
        else if (++_steady >= SteadyFrames && _floor != int.MaxValue)
        {
            var level = _floor;
            (_floor, _steady) = (int.MaxValue, 0);
            return level;
        }

        return 0;
    }

    /// <summary>Makes its pixels at the screen's size, where they are not, and a canvas over them for each band.</summary>
    private void Renew(SKSizeI size, int bands)
    {
        if (_bitmap == null || _bitmap.Width != size.Width || _bitmap.Height != size.Height)
        {
            Release();

            // The background is opaque, so the copy is too, which lets it be copied without blending.
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            _bitmap = new SKBitmap(info);
            _image = SKImage.FromPixels(info, _bitmap.GetPixels(), _bitmap.RowBytes);
        }

        if (_canvases.Length < bands)
            Array.Resize(ref _canvases, bands);
        for (var band = 0; band < bands; band++)
            _canvases[band] ??= SKSurface.Create(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
    }

    /// <summary>Gives the memory back.</summary>
    private void Release()
    {
        Level = 0;
        _redrawn.Clear();
        _image?.Dispose();
        foreach (var canvas in _canvases)
            canvas?.Dispose();
        _bitmap?.Dispose();
        (_image, _bitmap) = (null, null);
        Array.Clear(_canvases);
    }

    public void Dispose() => Release();

    /// <returns>False where it cannot, as for an area cut through pixels.</returns>
    private bool CopyInto(PixelRows target, SKRect area)
    {
        var source = Pixels;
        if (target.Pixels == 0 || source.Pixels == 0 || !IsWhole(area))
            return false;

        RowBlend.Copy(target, new SKRectI((int)area.Left, (int)area.Top, (int)area.Right, (int)area.Bottom), source, 0, 0);
        return true;
    }

    private static bool IsWhole(SKRect area) =>
        area.Left == MathF.Floor(area.Left) && area.Top == MathF.Floor(area.Top) &&
        area.Right == MathF.Floor(area.Right) && area.Bottom == MathF.Floor(area.Bottom);
}
