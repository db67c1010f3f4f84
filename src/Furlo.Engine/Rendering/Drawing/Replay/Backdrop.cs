using System.Runtime.CompilerServices;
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
    private SKBitmap? _bitmap;
    private SKImage? _image;
    private SKSurface? _surface;
    private int _floor = int.MaxValue;
    private int _steady;

    /// <summary>How many pieces from the bottom it holds; none while it is not in use.</summary>
    public int Level { get; private set; }

    /// <summary>Its pixels in memory.</summary>
    private PixelRows Pixels => _bitmap == null ? default : new(_bitmap.GetPixels(), _bitmap.RowBytes, _bitmap.Width, _bitmap.Height);

    /// <summary>
    /// Takes the pieces that changed in this frame, and draws it again where those that it holds changed, or whole at a
    /// new level. What covers them may move, so nothing is left out beneath an opaque piece.
    /// </summary>
    /// <param name="changed">The pieces that changed, hidden or not; ignored for a frame drawn whole.</param>
    /// <param name="isOnLast">Whether the frame is drawn over the last; if not, it is drawn whole.</param>
    public void Update(
        ReadOnlySpan<ChangedPiece> changed, bool isOnLast, Pieces pieces, StepRecorder steps, SKSizeI size, SKColor background,
        Brushes brushes)
    {
        var level = End(Changes(changed, isOnLast, size));
        if (level > 0)
        {
            var canvas = Renew(size);
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            canvas.Clear(background);
            PiecePainter.Paint(canvas, new SKRect(0, 0, size.Width, size.Height), pieces, steps, 0, level, brushes, Pixels, withHidden: true);
            Level = level;
        }
        else if (Level > 0 && !_changes.IsWhole)
        {
            foreach (var area in _changes.Areas)
            {
                var canvas = _surface!.Canvas;
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(area);
                canvas.Clear(background);
                PiecePainter.Paint(canvas, area, pieces, steps, 0, Level, brushes, Pixels, withHidden: true);
                canvas.Restore();
            }
        }
        else if (Level > 0)
            Release();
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

    /// <summary>A canvas on which to draw the pieces beneath the level afresh, at the screen's size.</summary>
    private SKCanvas Renew(SKSizeI size)
    {
        if (_bitmap == null || _bitmap.Width != size.Width || _bitmap.Height != size.Height)
        {
            Release();

            // The background is opaque, so the copy is too, which lets it be copied without blending.
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            _bitmap = new SKBitmap(info);
            _surface = SKSurface.Create(info, _bitmap.GetPixels(), _bitmap.RowBytes);
            _image = SKImage.FromPixels(info, _bitmap.GetPixels(), _bitmap.RowBytes);
        }

        return _surface!.Canvas;
    }

    /// <summary>Gives the memory back.</summary>
    private void Release()
    {
        Level = 0;
        _image?.Dispose();
        _surface?.Dispose();
        _bitmap?.Dispose();
        (_image, _surface, _bitmap) = (null, null, null);
    }

    public void Dispose() => Release();

    /// <returns>False where it cannot, as for an area cut through pixels.</returns>
    private bool CopyInto(PixelRows target, SKRect area)
    {
        var source = Pixels;
        if (target.Pixels == 0 || source.Pixels == 0 || !IsWhole(area))
            return false;

        var (left, top) = (Math.Max(0, (int)area.Left), Math.Max(0, (int)area.Top));
        var right = Math.Min((int)area.Right, Math.Min(target.Width, source.Width));
        var bottom = Math.Min((int)area.Bottom, Math.Min(target.Height, source.Height));
        var bytes = (right - left) * PixelRows.BytesPerPixel;
        if (bytes <= 0 || bottom <= top)
            return true;

        for (var row = top; row < bottom; row++)
        {
            var from = source.Pixels + (nint)row * source.Pitch + left * PixelRows.BytesPerPixel;
            var to = target.Pixels + (nint)row * target.Pitch + left * PixelRows.BytesPerPixel;
            Unsafe.CopyBlockUnaligned(ref At(to), ref At(from), (uint)bytes);
        }

        return true;
    }

    /// <summary>The byte at an address outside the managed heap.</summary>
    private static ref byte At(nint address) => ref Unsafe.AddByteOffset(ref Unsafe.NullRef<byte>(), address);

    private static bool IsWhole(SKRect area) =>
        area.Left == MathF.Floor(area.Left) && area.Top == MathF.Floor(area.Top) &&
        area.Right == MathF.Floor(area.Right) && area.Bottom == MathF.Floor(area.Bottom);
}
