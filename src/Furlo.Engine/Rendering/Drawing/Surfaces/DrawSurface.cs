using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Something that frames are drawn on: the picture at the size of the screen, and the bars about it in the window.</summary>
public abstract class DrawSurface : IDisposable
{
    private readonly FramePainter _frames;
    private readonly FramePainter.HoldsLast _holdsLast;
    private readonly ArtLibrary _art = ArtLibrary.Current;
    private readonly List<SKRect> _drawnAreas = [];
    private SKSurface? _surface;
    private SKSizeI _size;
    private SKSizeI _window;

    /// <param name="isLive">Whether frames follow one another in a window, so that none may wait long for its art.</param>
    /// <param name="onProcessor">Whether the processor fills the pixels, so that many small changes are kept apart.</param>
    private protected DrawSurface(bool isLive, bool onProcessor)
    {
        _frames = new FramePainter(isLive, inTiles: onProcessor && isLive);
        _holdsLast = (out SKRect touched) => HoldsLastFrame(_surface!, out touched);
        _art.PreparesAhead |= isLive;
    }

    private protected SKSurface? Current => _surface;

    /// <summary>Whether the next frame may well be drawn over this one, so that it is worth knowing if it stays.</summary>
    private protected bool MayDrawOver => _frames.ChangedLittle;

    private protected SKSurface Surface => _surface ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    /// <summary>Readies the art parser on another thread. A host calls it before it opens its window.</summary>
    public static void WarmUp() => Task.Run(() => Log.Guard(SvgFile.WarmUp));

    /// <summary>The share of the screen drawn in the last frame; the rest stood as it was.</summary>
    public float Drawn => _frames.Drawn;

    /// <summary>
    /// The areas of the last frame that were drawn, in pixels of the window with y down, bars included. The list is the
    /// surface's own.
    /// </summary>
    public IReadOnlyList<SKRect> DrawnAreas => HasBars ? _drawnAreas : _frames.Areas;

    /// <summary>Whether the picture lies in the window otherwise than filling it just.</summary>
    private bool HasBars => _window != _size;

    /// <summary>Draws the scenes as they stand: where they changed, or whole.</summary>
    public void Draw(bool whole = false)
    {
        var size = new SKSizeI(Screen.Width, Screen.Height);
        var window = new SKSizeI(Screen.WindowWidth, Screen.WindowHeight);
        var isNew = _surface == null || size != _size || window != _window || NeedsNewSurface;
        if (isNew)
        {
            _surface?.Dispose();
            _surface = CreateSurface(_size = size);
            _window = window;
        }

        _frames.Paint(_surface!.Canvas, Textures, isNew || whole ? null : _holdsLast, Bands, Target);
        if (HasBars)
            FrameInBars(isNew || whole);
        Finish();
        _art.DropReplaced();
    }

    /// <summary>Saves the frame last drawn.</summary>
    public void SavePng(string path)
    {
        using var image = Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _frames.Dispose();
        _surface?.Dispose();
        Close();
        GC.SuppressFinalize(this);
    }

    /// <summary>Where pictures go to be drawn; null for a surface in memory.</summary>
    private protected virtual TextureStore? Textures => null;

    /// <summary>Threads that share a large change, with canvases over the pixels of the surface; null to draw on one.</summary>
    private protected virtual Bands? Bands => null;

    /// <summary>The pixels drawn on where they lie in memory; none where they do not.</summary>
    private protected virtual PixelRows Target => default;

    /// <summary>The frame last drawn, as it is shown.</summary>
    private protected virtual SKImage Snapshot() => Surface.Snapshot();

    /// <summary>Whether the pixels drawn on have moved, so that the next frame needs a new surface and is drawn whole.</summary>
    private protected virtual bool NeedsNewSurface => false;

    /// <summary>
    /// Makes what the picture is drawn on, at this size, lying at <see cref="Screen.Left"/> and <see cref="Screen.Top"/>
    /// in the window.
    /// </summary>
    private protected abstract SKSurface CreateSurface(SKSizeI size);

    /// <summary>Fills the bars of the window about the picture, given in pixels of the window with y down.</summary>
    private protected abstract void PaintBars(ReadOnlySpan<SKRect> bars, SKColor color);

    /// <summary>
    /// Whether the surface still holds the frame last drawn on it, but for the pixels touched since, so that only what
    /// changed need be drawn again.
    /// </summary>
    private protected virtual bool HoldsLastFrame(SKSurface surface, out SKRect touched)
    {
        touched = default;
        return false;
    }

    private protected virtual void Finish()
    {
    }

    private protected abstract void Close();

    /// <summary>
    /// Paints the bars where the window may have lost them, and tells the frame's areas as they lie in the window, with
    /// the bars where they were painted.
    /// </summary>
    private void FrameInBars(bool paintsBars)
    {
        var window = SKRect.Create(_window.Width, _window.Height);
        var picture = SKRect.Create(Screen.Left, Screen.Top, _size.Width, _size.Height);
        picture.Intersect(window);
        ReadOnlySpan<SKRect> bars =
        [
            new(0, 0, picture.Left, window.Bottom), new(picture.Right, 0, window.Right, window.Bottom),
            new(picture.Left, 0, picture.Right, picture.Top), new(picture.Left, picture.Bottom, picture.Right, window.Bottom),
        ];
        if (paintsBars)
            PaintBars(bars, StepRecorder.ToSkia(ScreenFit.BarColor));

        _drawnAreas.Clear();
        foreach (var area in _frames.Areas)
        {
            var shown = SKRect.Intersect(SKRect.Create(area.Left + Screen.Left, area.Top + Screen.Top, area.Width, area.Height), window);
            if (!shown.IsEmpty)
                _drawnAreas.Add(shown);
        }

        if (paintsBars)
        {
            foreach (var bar in bars)
            {
                if (!bar.IsEmpty)
                    _drawnAreas.Add(bar);
            }
        }
    }
}
