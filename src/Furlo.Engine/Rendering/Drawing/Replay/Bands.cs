using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Threads that share the drawing of a large change on the processor: each draws a band of rows, on a canvas of its own
/// over the same pixels. Skia's canvases are not to be shared between threads, but canvases over rows apart may draw at
/// the same time.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>A change smaller than this, in pixels, is drawn on one thread: waking another costs more than it saves.</summary>
    public const int MinPixels = 40_000;

    /// <summary>In rows: the steps by which bands are measured out.</summary>
    private const int Step = 8;

    private readonly Worker[] _workers;
    private readonly Brushes _ownBrushes = new();
    // Neither the threads nor the caller spin while they wait: a band takes milliseconds, and spinning for it, as the
    // lighter kinds of wait do at first, burns a core's time in yields every frame.
    private readonly ManualResetEventSlim _done = new(false, spinCount: 0);
    private int _running;
    private readonly int[] _edges;
    private float[] _stepPixels = [];
    private IBandPainter? _painter;
    private bool _isAttached;
    private ExceptionDispatchInfo? _failure;

    /// <param name="threads">How many threads draw, the caller's own among them.</param>
    public Bands(int threads)
    {
        _workers = new Worker[Math.Max(0, threads - 1)];
        for (var index = 0; index < _workers.Length; index++)
            _workers[index] = new Worker(this);
        _edges = new int[threads + 1];
    }

    /// <summary>How many threads draw, the caller's own among them, and so the most bands that a frame is cut into.</summary>
    public int Threads => _workers.Length + 1;

    /// <summary>The threads that drawing may use: a few, and at most half the cores, so that the rest of the game keeps its own.</summary>
    public static int Usual => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>What a band is drawn in.</summary>
    public interface IBandPainter
    {
        /// <summary>
        /// Draws what lies in the rows from top to bottom, the band numbered from 0 at the top. Called on several threads
        /// at once, each with a band of its own, whose rows no other band's overlap.
        /// </summary>
        void PaintBand(SKCanvas canvas, Brushes brushes, int band, int top, int bottom);
    }

    /// <summary>Gives each thread a canvas over these pixels.</summary>
    public void Attach(SKImageInfo info, nint pixels, int pitch)
    {
        _isAttached = true;
        foreach (var worker in _workers)
            worker.Attach(info, pixels, pitch);
    }

    /// <summary>
    /// Draws the areas, which lie on the pixels last attached: in bands of about equal pixels on several threads when
    /// they are large, on the caller's canvas alone when not. Should a band throw, every other is still waited for, so
    /// that none draws on into the next frame, and the first error is passed on.
    /// </summary>
    public void Paint(IBandPainter painter, SKCanvas canvas, List<SKRect> areas, int height)
    {
        var pixels = 0f;
        foreach (var area in CollectionsMarshal.AsSpan(areas))
            pixels += area.Width * area.Height;

        var count = Math.Clamp((int)(pixels / MinPixels), 1, _workers.Length + 1);
        if (count == 1 || !_isAttached)
        {
            painter.PaintBand(canvas, _ownBrushes, 0, 0, height);
            return;
        }

        MeasureOut(areas, pixels / count, count, height);
        _painter = painter;
        _done.Reset();
        _running = count - 1;
        for (var band = 1; band < count; band++)
            _workers[band - 1].Start(band, _edges[band], _edges[band + 1]);

        try
        {
            painter.PaintBand(canvas, _ownBrushes, 0, _edges[0], _edges[1]);
        }
        catch (Exception error)
        {
            Fail(error);
        }

        _done.Wait();
        var failure = _failure;
        (_painter, _failure) = (null, null);
        failure?.Throw();
    }

    /// <summary>Keeps the first error of a frame's bands.</summary>
    private void Fail(Exception error) => Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(error), null);

    public void Dispose()
    {
        foreach (var worker in _workers)
            worker.Dispose();
        _ownBrushes.Dispose();
        _done.Dispose();
    }

    /// <summary>Sets the edges of bands that each hold about a share of the areas' pixels.</summary>
    private void MeasureOut(List<SKRect> areas, float share, int count, int height)
    {
        // The pixels in each step of rows, gathered area by area: many small areas each cross only a few steps.
        var steps = (height + Step - 1) / Step;
        if (_stepPixels.Length < steps)
            _stepPixels = new float[steps];
        Array.Clear(_stepPixels, 0, steps);
        foreach (var area in CollectionsMarshal.AsSpan(areas))
        {
            var last = Math.Min(steps - 1, (int)MathF.Ceiling(area.Bottom / Step) - 1);
            for (var step = Math.Max(0, (int)MathF.Floor(area.Top / Step)); step <= last; step++)
            {
                var (top, bottom) = (step * Step, Math.Min((step + 1) * Step, height));
                var rows = MathF.Min(bottom, area.Bottom) - MathF.Max(top, area.Top);
                if (rows > 0)
                    _stepPixels[step] += rows * area.Width;
            }
        }

        _edges[0] = 0;
        var (band, sum) = (1, 0f);
        for (var step = 0; step < steps && band < count; step++)
        {
            sum += _stepPixels[step];
            if (sum >= band * share)
                _edges[band++] = Math.Min((step + 1) * Step, height);
        }

        for (; band <= count; band++)
            _edges[band] = height;
    }

    /// <summary>A thread that waits for a band to draw.</summary>
    private sealed class Worker : IDisposable
    {
        private readonly Bands _owner;
        private readonly AutoResetEvent _go = new(false);
        private readonly Brushes _brushes = new();
        private readonly Thread _thread;
        private SKSurface? _surface;
        private (int Index, int Top, int Bottom) _band;
        private volatile bool _isEnding;

        public Worker(Bands owner)
        {
            _owner = owner;
            _thread = new Thread(Run) { IsBackground = true, Name = "Drawing a band" };
            _thread.Start();
        }

        public void Attach(SKImageInfo info, nint pixels, int pitch)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(info, pixels, pitch);
        }

        public void Start(int band, int top, int bottom)
        {
            _band = (band, top, bottom);
            _go.Set();
        }

        public void Dispose()
        {
            _isEnding = true;
            _go.Set();
            _thread.Join();
            _go.Dispose();
            _surface?.Dispose();
            _brushes.Dispose();
        }

        private void Run()
        {
            while (true)
            {
                _go.WaitOne();
                if (_isEnding)
                    return;

                try
                {
                    _owner._painter!.PaintBand(_surface!.Canvas, _brushes, _band.Index, _band.Top, _band.Bottom);
                }
                catch (Exception error)
                {
                    // It may have left its clip behind.
                    _surface!.Canvas.RestoreToCount(1);
                    _owner.Fail(error);
                }

                if (Interlocked.Decrement(ref _owner._running) == 0)
                    _owner._done.Set();
            }
        }
    }
}
