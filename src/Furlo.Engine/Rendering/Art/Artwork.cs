using System.Xml;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>An SVG, or one element of it, with the pixels last made from it.</summary>
internal sealed class Artwork(string name, SvgFile? file, string? elementId)
{
    /// <summary>How far pixels may be enlarged before they are made again.</summary>
    private const float MaxStretch = 1.2f;
    private const float ElementMargin = 3;

    private readonly HashSet<Scene> _users = [];
    private Scene? _lastUser;
    private Raster? _raster;
    private Task<Raster>? _coming;
    private float _screenScale;
    private bool _isBroken = file == null;
    private List<Vector2[]>? _outlines;
    private Task<List<Vector2[]>>? _tracing;
    private Rect? _bounds;
    private int _lastDrawn = -1;

    public string Name => name;

    public SvgFile? File => file;

    /// <summary>In pixels of the drawing, y up, around its origin.</summary>
    public Rect Bounds => _bounds ??= MeasureBounds();

    public IReadOnlyList<Vector2[]> Outlines => _outlines ??= CollectOutlines();

    public bool HoldsPixels => _raster != null || _coming != null;

    public static bool IsBadFile(Exception error) =>
        error is IOException or UnauthorizedAccessException or XmlException or FormatException;

    public void UseIn(Scene? scene)
    {
        if (scene != null && scene != _lastUser)
            _users.Add(_lastUser = scene);
    }

    /// <returns>Whether that was the last scene to use the drawing, and its pixels went with it.</returns>
    public bool Leave(Scene scene)
    {
        _lastUser = null;
        if (!_users.Remove(scene) || _users.Count > 0 || !HoldsPixels)
            return false;

        Release();
        return true;
    }

    /// <summary>Notes that a frame, counted by <see cref="ArtLibrary.FramesDrawn"/>, draws the picture.</summary>
    public void DrawnIn(int frame) => _lastDrawn = frame;

    /// <summary>Lets go of the pixels of a picture that only the scene uses and that neither of the last two frames drew.</summary>
    /// <returns>Whether they went.</returns>
    public bool LeaveUnseen(Scene scene, int framesDrawn)
    {
        if (!HoldsPixels || _lastDrawn >= framesDrawn - 2 || _users.Count != 1 || !_users.Contains(scene))
            return false;

        Release();
        return true;
    }

    public void Release()
    {
        _raster?.Dispose();
        _raster = null;
        _coming?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _coming = null;
    }

    /// <summary>Whether the outlines are neither known nor being traced.</summary>
    public bool IsUntraced => _outlines == null && _tracing == null && file != null;

    /// <summary>Starts tracing the outlines on a thread of its own, for the game thread that will soon need them.</summary>
    public void TraceAhead()
    {
        if (IsUntraced)
            _tracing = Task.Factory.StartNew(() => TraceOutlines(isUrgent: true), TaskCreationOptions.LongRunning);
    }

    /// <summary>Traces the outlines in the background once another tracing has ended, for a later scene.</summary>
    /// <returns>The tracing, for the next one to follow.</returns>
    public Task TraceAfter(Task before)
    {
        if (IsUntraced)
            _tracing = before.ContinueWith(_ => TraceOutlines(isUrgent: false), TaskScheduler.Default);
        return _tracing ?? before;
    }

    /// <summary>Starts making pixels on another thread, ahead of the first frame that shows them.</summary>
    public void Prepare(float screenScale)
    {
        if (!_isBroken && !HoldsPixels)
            Start(screenScale, screenScale);
    }

    /// <summary>The best pixels to be had, with the given patience, for showing the drawing at a scale.</summary>
    public Raster? RasterFor(float scale, float screenScale, Patience patience)
    {
        if (_isBroken)
            return null;

        if (_raster?.IsLost == true)
        {
            _raster.Dispose();
            _raster = null;
        }

        if (_coming != null && (_coming.IsCompleted || patience == Patience.UntilSharp))
            Collect();

        if (_coming == null && !_isBroken && !IsSharpAt(scale, screenScale))
            Start(MathF.Max(scale, screenScale), screenScale);

        if (_coming != null && (patience == Patience.UntilSharp || (patience == Patience.UntilVisible && _raster == null)))
            Collect();
        return _raster;
    }

    private bool IsSharpAt(float scale, float screenScale) =>
        _raster != null && screenScale == _screenScale && Limit(scale) <= _raster.Scale * MaxStretch;

    private float Limit(float scale) => Raster.Limit(scale, new SKSize(Bounds.Width, Bounds.Height));

    private void Start(float scale, float screenScale)
    {
        var (area, limited) = (StepRecorder.Flipped(Bounds), Limit(scale));
        _screenScale = screenScale;
        _coming = Task.Run(() => file!.Rasterise(elementId, area, limited));
    }

    private void Collect()
    {
        var coming = _coming!;
        _coming = null;
        try
        {
            var raster = coming.GetAwaiter().GetResult();
            if (_raster != null)
                ArtLibrary.Current.Replaced(_raster);
            _raster = raster;
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private Rect MeasureBounds()
    {
        if (file == null)
            return new Rect(-0.5f, -0.5f, 1, 1);

        var whole = new Rect(file.ViewBox.Left, -file.ViewBox.Bottom, file.ViewBox.Width, file.ViewBox.Height);
        if (elementId == null || Outlines.Count == 0)
            return whole;

        var points = Outlines.SelectMany(outline => outline).ToList();
        var margin = new Vector2(ElementMargin);
        return Rect.FromMinMax(points.Aggregate(Vector2.Min) - margin, points.Aggregate(Vector2.Max) + margin);
    }

    private List<Vector2[]> CollectOutlines()
    {
        if (file == null)
            return [];

        var tracing = _tracing;
        _tracing = null;
        try
        {
            return tracing != null ? tracing.GetAwaiter().GetResult() : TraceOutlines(isUrgent: true);
        }
        catch (Exception error) when (IsBadFile(error))
        {
            Fail(error);
            return [];
        }
    }

    /// <summary>Rasterises the drawing, or its element, at its own size and follows the edges; safe on any thread.</summary>
    private List<Vector2[]> TraceOutlines(bool isUrgent)
    {
        var box = file!.ViewBox;
        using var raster = file.Rasterise(elementId, box, 1, isUrgent);
        return OutlineTracer.Trace(raster)
            .ConvertAll(outline => Array.ConvertAll(outline, point => new Vector2(box.Left + point.X, -box.Top - point.Y)));
    }

    private void Fail(Exception error)
    {
        _isBroken = true;
        Log.Error($"The picture \"{name}\" cannot be drawn: {error.Message}");
    }
}

/// <summary>How long drawing waits for pixels that another thread is making.</summary>
internal enum Patience
{
    None,
    UntilVisible,
    UntilSharp,
}
