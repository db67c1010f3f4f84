using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Draws on the processor: into memory of its own for screenshots, or into pixels that a window lends it, where frames
/// are drawn again only where they changed, large changes on a few threads.
/// </summary>
/// <param name="isLive">Whether frames follow one another in a window, so that none may wait long for its art.</param>
/// <param name="threads">How many threads may share the drawing of a large change, the caller's own among them.</param>
public sealed unsafe class RasterSurface(bool isLive = true, int threads = 1) : DrawSurface(isLive, onProcessor: true)
{
    private readonly int _threads = isLive ? threads : 1;
    private SKBitmap _bitmap = new();
    private SKBitmap _whole = new();
    private Bands? _bands;
    private PixelRows _lent;
    private PixelRows _lentUsed;
    private PixelRows _window;
    private PixelRows _drawnOn;
    private SKPointI _at;
    private bool _reachesPast;
    private int _height;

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
        var (column, row) = (_at.X + (int)MathF.Floor(point.X), _at.Y + _height - 1 - (int)point.Y);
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
        _whole.Dispose();
        _lentUsed = _lent;
        if (_lent == default)
        {
            _bitmap = new SKBitmap(Screen.WindowWidth, Screen.WindowHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
            _window = new(_bitmap.GetPixels(), _bitmap.RowBytes, _bitmap.Info.Size);
        }
        else
        {
            _bitmap = new SKBitmap();
            _window = _lent;
        }

        // The picture is drawn on the window's pixels between the bars, as if they were its own; one that reaches past
        // the window's edges on pixels of its own, whose part in the window is copied there after each frame.
        (_at, _height) = (new SKPointI(Screen.Left, Screen.Top), size.Height);
        _reachesPast = _at.X < 0 || _at.Y < 0;
        if (_reachesPast)
        {
            _whole = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _drawnOn = new(_whole.GetPixels(), _whole.RowBytes, _whole.Info.Size);
        }
        else
        {
            _whole = new SKBitmap();
            var (left, top) = (Math.Min(_at.X, _window.Width), Math.Min(_at.Y, _window.Height));
            _drawnOn = new(
                _window.Pixels + (nint)top * _window.Pitch + left * PixelRows.BytesPerPixel, _window.Pitch,
                Math.Min(size.Width, _window.Width - left), Math.Min(size.Height, _window.Height - top));
        }

        var info = InfoOf(_drawnOn);
        if (_threads > 1)
        {
            _bands ??= new Bands(_threads);
            _bands.Attach(info, _drawnOn.Pixels, _drawnOn.Pitch);
        }

        return SKSurface.Create(info, _drawnOn.Pixels, _drawnOn.Pitch);
    }

    private protected override void PaintBars(ReadOnlySpan<SKRect> bars, SKColor color)
    {
        using var pixels = new SKPixmap(InfoOf(_window), _window.Pixels, _window.Pitch);
        var whole = SKRectI.Create(_window.Width, _window.Height);
        foreach (var bar in bars)
        {
            var part = SKRectI.Intersect(SKRectI.Round(bar), whole);
            if (!part.IsEmpty)
                pixels.Erase(color, part);
        }
    }

    private protected override SKImage Snapshot() => _window != _drawnOn
        ? SKImage.FromPixelCopy(InfoOf(_window), _window.Pixels, _window.Pitch)
        : base.Snapshot();

    /// <summary>Copies what was drawn of a picture on pixels of its own to the window, as far as the window reaches.</summary>
    private protected override void Finish()
    {
        if (!_reachesPast)
            return;

        foreach (var area in DrawnAreas)
        {
            var (left, top) = (Math.Max(0, (int)area.Left), Math.Max(0, (int)area.Top));
            var (right, bottom) = (Math.Min(_window.Width, (int)MathF.Ceiling(area.Right)), Math.Min(_window.Height, (int)MathF.Ceiling(area.Bottom)));
            var (from, to) = (Math.Max(left, _at.X), Math.Min(right, _at.X + _drawnOn.Width));
            if (to <= from)
                continue;

            var bytes = (to - from) * PixelRows.BytesPerPixel;
            for (var row = Math.Max(top, _at.Y); row < Math.Min(bottom, _at.Y + _drawnOn.Height); row++)
            {
                var source = new ReadOnlySpan<byte>((void*)(_drawnOn.Pixels + (nint)(row - _at.Y) * _drawnOn.Pitch + (from - _at.X) * PixelRows.BytesPerPixel), bytes);
                source.CopyTo(new Span<byte>((void*)(_window.Pixels + (nint)row * _window.Pitch + from * PixelRows.BytesPerPixel), bytes));
            }
        }
    }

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
        _whole.Dispose();
    }
}
