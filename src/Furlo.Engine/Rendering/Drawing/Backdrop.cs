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

    private SKBitmap? _bitmap;
    private SKImage? _image;
    private SKSurface? _surface;
    private int _floor = int.MaxValue;
    private int _steady;
    private int _lowestMuch;

    /// <summary>How many pieces from the bottom it holds; none while it is not in use.</summary>
    public int Level { get; private set; }

    /// <summary>The pieces beneath the level, to be copied where an area is drawn again.</summary>
    public SKImage? Image => Level > 0 ? _image : null;

    /// <summary>Where the pieces that it holds changed in this frame.</summary>
    public Damage Changes { get; } = new(inTiles: true);

    public SKCanvas Canvas => _surface!.Canvas;

    /// <summary>Its pixels in memory.</summary>
    public PixelRows Pixels => _bitmap == null ? default : new(_bitmap.GetPixels(), _bitmap.RowBytes, _bitmap.Width, _bitmap.Height);

    /// <summary>Begins a frame, which is drawn whole unless it is drawn over the last.</summary>
    public void Begin(SKRect screen, bool isOnLast)
    {
        Changes.Begin(screen);
        _lowestMuch = isOnLast ? int.MaxValue : 0;
    }

    /// <summary>Takes a piece that changed between its boxes of the last frame and this one.</summary>
    public void Changed(int index, SKRect now, SKRect last, float screenPixels)
    {
        if (index < Level)
        {
            Changes.Add(now);
            Changes.Add(last);
        }

        if (now.Width * now.Height + last.Width * last.Height >= Much * screenPixels)
            _lowestMuch = Math.Min(_lowestMuch, index);
    }

    /// <summary>Ends the frame's changes, and tells the level at which to draw it afresh, or 0 to go on as it is.</summary>
    public int End()
    {
        Changes.End();

        // What no longer stands still goes, and with it the memory, until something else does for a while.
        if (_lowestMuch < Level)
            Release();
        if (Level > 0)
            return 0;

        _floor = Math.Min(_floor, _lowestMuch);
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
    public SKCanvas Renew(SKSizeI size)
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

    public void Keep(int level) => Level = level;

    /// <summary>Gives the memory back.</summary>
    public void Release()
    {
        Level = 0;
        _image?.Dispose();
        _surface?.Dispose();
        _bitmap?.Dispose();
        (_image, _surface, _bitmap) = (null, null, null);
    }

    public void Dispose() => Release();
}
