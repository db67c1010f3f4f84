using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Draws on the processor: into memory of its own for screenshots, or into pixels that a window lends it, where frames
/// are drawn again only where they changed, large changes on a few threads.
/// </summary>
/// <param name="isLive">Whether frames follow one another in a window, so that none may wait long for its art.</param>
/// <param name="threads">How many threads may share the drawing of a large change, the caller's own among them.</param>
public sealed class RasterSurface(bool isLive = true, int threads = 1) : DrawSurface(isLive, onProcessor: true)
{
    private readonly int _threads = isLive ? threads : 1;
    private SKBitmap _bitmap = new();
    private Bands? _bands;
    private PixelRows _lent;
    private PixelRows _lentUsed;
    private PixelRows _window;
    private PixelRows _drawnOn;
    private int _left;

    /// <summary>
    /// The frame last drawn in the window, bars and all, as BGRA bytes with the top row first. The address changes with
    /// the window's size.
    /// </summary>
    public nint Pixels => _window.Pixels;

    /// <summary>Bytes from one row to the next.</summary>
    public int Pitch => _window.Pitch;

    /// <summary>The threads that drawing may use where none are asked for: a few, and at most half the cores.</summary>
    public static int UsualThreads => Bands.Usual;

    /// <summary>The colour last drawn at a point of the screen (y up), or of a bar beside it.</summary>
    public Color ColorAt(Vector2 point)
    {
        var (column, row) = (_left + (int)MathF.Floor(point.X), _window.Height - 1 - (int)point.Y);
        using var pixels = new SKPixmap(InfoOf(_window), _window.Pixels, _window.Pitch);
        var color = (SKColorF)pixels.GetPixelColor(column, row);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>
    /// Draws the next frames into pixels of another, such as a window's, as BGRA bytes with the top row first, which it
    /// keeps as they were drawn. Until it is called, and whenever the pixels move, a frame is drawn whole.
    /// </summary>
    /// <param name="size">At least the window's size; a smaller one cuts the frame short.</param>
    public void DrawInto(nint pixels, int pitch, SKSizeI size) => _lent = new(pixels, pitch, size);

    private protected override Bands? Bands => _bands;

    private protected override PixelRows Target => _drawnOn;

    private protected override bool NeedsNewSurface => _lent != _lentUsed;

    private protected override SKSurface CreateSurface(SKSizeI size)
    {
        _bitmap.Dispose();
        _lentUsed = _lent;
        if (_lent == default)
        {
            _bitmap = new SKBitmap(Screen.WindowWidth, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _window = new(_bitmap.GetPixels(), _bitmap.RowBytes, _bitmap.Info.Size);
        }
        else
        {
            _bitmap = new SKBitmap();
            _window = _lent;
        }

        // The picture is drawn on the window's pixels between the bars, as if they were its own.
        _left = Math.Min(Screen.Left, _window.Width);
        _drawnOn = new(
            _window.Pixels + _left * PixelRows.BytesPerPixel, _window.Pitch,
            Math.Min(size.Width, _window.Width - _left), Math.Min(size.Height, _window.Height));

        var info = InfoOf(_drawnOn);
        if (_threads > 1)
        {
            _bands ??= new Bands(_threads);
            _bands.Attach(info, _drawnOn.Pixels, _drawnOn.Pitch);
        }

        return SKSurface.Create(info, _drawnOn.Pixels, _drawnOn.Pitch);
    }

    private protected override void PaintBars(SKRect left, SKRect right, SKColor color)
    {
        using var pixels = new SKPixmap(InfoOf(_window), _window.Pixels, _window.Pitch);
        var whole = SKRectI.Create(_window.Width, _window.Height);
        foreach (var bar in (ReadOnlySpan<SKRect>)[left, right])
        {
            var part = SKRectI.Intersect(SKRectI.Round(bar), whole);
            if (!part.IsEmpty)
                pixels.Erase(color, part);
        }
    }

    private protected override SKImage Snapshot() => _window.Width > _drawnOn.Width
        ? SKImage.FromPixelCopy(InfoOf(_window), _window.Pixels, _window.Pitch)
        : base.Snapshot();

    private static SKImageInfo InfoOf(PixelRows rows) => new(rows.Width, rows.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Its pixels stay as they were drawn.</summary>
    private protected override bool HoldsLastFrame(SKSurface surface, out SKRect touched)
    {
        touched = default;
        return true;
    }

    private protected override void Close()
    {
        _bands?.Dispose();
        _bitmap.Dispose();
    }
}
