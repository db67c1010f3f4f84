using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>
/// Threads that share a frame's drawing end it together, whatever a band does. What the painter draws after a band threw
/// is <see cref="RedrawTests"/>'s.
/// </summary>
public sealed class BandsTests
{
    private const int Side = 400;

    /// <summary>The caller's own band, at the top, and a worker's, at the bottom.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Side)]
    public void A_band_that_throws_ends_the_frame_after_every_other(int throwingEdge)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var bands = new Bands(threads: 4);
        bands.Attach(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        List<SKRect> areas = [new SKRect(0, 0, Side, Side)];

        var failing = new SlowBands(throwingEdge);
        var error = Assert.Throws<InvalidOperationException>(() => bands.Paint(failing, canvas, areas, Side));
        Assert.Equal("band", error.Message);
        Assert.Equal(4, failing.Started);
        Assert.Equal(3, failing.Finished);
    }

    /// <summary>Takes its time over each band; the band at an edge throws.</summary>
    private sealed class SlowBands(int throwingEdge) : Bands.IBandPainter
    {
        private int _started;
        private int _finished;

        public int Started => _started;

        public int Finished => _finished;

        public void PaintBand(SKCanvas canvas, Engine.Rendering.Brushes brushes, int band, int top, int bottom)
        {
            Interlocked.Increment(ref _started);
            if (top == throwingEdge || bottom == throwingEdge)
                throw new InvalidOperationException("band");

            // Long enough that a band left running would still be drawing when the frame ended.
            Thread.Sleep(100);
            Interlocked.Increment(ref _finished);
        }
    }
}
