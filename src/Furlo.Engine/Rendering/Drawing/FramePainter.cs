using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Paints a whole frame in drawing order, leaving out what cannot be seen.</summary>
/// <param name="isLive">
/// False for single pictures, which wait for all their art at full sharpness. A live frame that is drawn over the last
/// one is drawn again only where it changed.
/// </param>
/// <param name="inTiles">Whether the processor fills the pixels, so that many small areas cost no more than their pixels.</param>
internal sealed class FramePainter(bool isLive, bool inTiles = false) : IDisposable
{
    private readonly FrameSteps _frame = new();
    private readonly Damage _damage = new(inTiles);
    private readonly Backdrop? _backdrop = inTiles ? new Backdrop() : null;
    private readonly AreaPainter _areas = new();
    private readonly Brushes _brushes = new();

    /// <summary>What the bands share in a frame: its areas, and where the backdrop is drawn again.</summary>
    private readonly List<SKRect> _work = [];
    private SKSizeI _lastSize;
    private SKColor _lastBackground;

    /// <summary>
    /// Whether the canvas still holds the last frame drawn here, but for the pixels touched since: the surface's question,
    /// the one call from here back up into it.
    /// </summary>
    public delegate bool HoldsLast(out SKRect touched);

    /// <summary>The share of the screen drawn in the last frame.</summary>
    public float Drawn { get; private set; }

    /// <summary>Whether the last frame changed little enough to be drawn over the one before, had that been there.</summary>
    public bool ChangedLittle { get; private set; }

    /// <summary>The areas drawn in the last frame, in pixels with y down; they do not overlap where drawn in tiles.</summary>
    public List<SKRect> Areas => _damage.Areas;

    /// <param name="canvas">Where to draw.</param>
    /// <param name="textures">The canvas's textures, or null for a canvas in memory.</param>
    /// <param name="holdsLast">Asked only when the frame changed little; null to draw it whole.</param>
    /// <param name="bands">Threads that share a large change, with canvases over the same pixels as this one.</param>
    /// <param name="target">The canvas's pixels where they lie in memory, as BGRA bytes with the top row first.</param>
    public void Paint(SKCanvas canvas, TextureStore? textures, HoldsLast? holdsLast = null, Bands? bands = null, PixelRows target = default)
    {
        var recorded = _frame.Record(isLive, textures);

        // A renderer that threw may have left its clip behind.
        canvas.RestoreToCount(1);
        var background = StepRecorder.ToSkia(Background() with { A = 1 });
        var size = new SKSizeI(Screen.Width, Screen.Height);
        var isOnLast = isLive && holdsLast != null && size == _lastSize && background == _lastBackground && recorded.HasLast;
        var compared = recorded.FindChanges(_damage, new SKRect(0, 0, size.Width, size.Height), isOnLast);
        ChangedLittle = !_damage.IsWhole;

        // Only worth asking, which may cost a read from the screen, when the answer is of use.
        if (ChangedLittle && holdsLast!(out var touched))
            _damage.Add(touched);
        else
            _damage.Whole();

        Drawn = _damage.Covered;
        var drawing = compared.ForgetLast();
        _backdrop?.Update(drawing.Changed, isOnLast, size, background, bands?.Threads ?? 1);
        _areas.Set(_damage.Areas, drawing.Pieces, drawing.Steps, _backdrop, background, target, size);

        if (bands != null)
        {
            _work.Clear();
            _work.AddRange(_damage.Areas);
            if (_backdrop != null)
                _work.AddRange(_backdrop.Redrawn);
            bands.Paint(_areas, canvas, _work, size.Height);
        }
        else
            _areas.PaintBand(canvas, _brushes, 0, 0, size.Height);

        drawing.Keep();
        (_lastSize, _lastBackground) = (size, background);
    }

    public void Dispose()
    {
        _frame.Dispose();
        _backdrop?.Dispose();
        _brushes.Dispose();
    }

    private static Color Background()
    {
        Camera? lowest = null;
        foreach (var camera in Camera.All)
        {
            if (lowest == null || camera.Depth < lowest.Depth)
                lowest = camera;
        }

        return lowest?.Background ?? Color.Black;
    }
}
