using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>Threads that share a frame's drawing end it together, whatever a band does.</summary>
public sealed class BandsTests
{
    private const int Side = 400;

    /// <summary>The caller's own band, at the top, and a worker's, at the bottom.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Side)]
    public void A_band_that_throws_ends_the_frame_after_every_other_and_the_next_frame_draws_whole(int throwingEdge)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var bands = new Bands(threads: 4);
        bands.Attach(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        List<SKRect> areas = [new SKRect(0, 0, Side, Side)];

        var failing = new Painter(SKColors.Red, throwingEdge);
        var error = Assert.Throws<InvalidOperationException>(() => bands.Paint(failing, canvas, areas, Side));
        Assert.Equal("band", error.Message);
        Assert.Equal(4, failing.Started);
        Assert.Equal(3, failing.Finished);

        // The band that threw left its clip behind, which must not cut the next frame short.
        canvas.RestoreToCount(1);
        var next = new Painter(SKColors.Blue, throwingEdge: -1);
        bands.Paint(next, canvas, areas, Side);
        Assert.Equal(4, next.Finished);
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(SKColors.Blue, pixel));
    }

    /// <summary>Fills each band slowly with a colour; the band at an edge throws, with its canvas clipped to nothing.</summary>
    private sealed class Painter(SKColor color, int throwingEdge) : Bands.IBandPainter
    {
        private int _started;
        private int _finished;

        public int Started => _started;

        public int Finished => _finished;

        public void PaintBand(SKCanvas canvas, Engine.Rendering.Painter.Brushes brushes, int top, int bottom)
        {
            Interlocked.Increment(ref _started);
            if (top == throwingEdge || bottom == throwingEdge)
            {
                canvas.Save();
                canvas.ClipRect(SKRect.Empty);
                throw new InvalidOperationException("band");
            }

            // Long enough that a band left running would still be drawing when the frame ended.
            Thread.Sleep(100);
            using var paint = new SKPaint { Color = color, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(new SKRect(0, top, Side, bottom), paint);
            Interlocked.Increment(ref _finished);
        }
    }
}
