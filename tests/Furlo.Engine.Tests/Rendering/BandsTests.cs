using System.Collections.Concurrent;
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

    /// <summary>A large block at the top and many thin strips below, some on the steps by which bands are measured and some across them.</summary>
    [Fact]
    public void Bands_cover_every_row_once_and_share_the_pixels_of_areas_large_and_small_about_equally()
    {
        const int side = 800;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var bands = new Bands(threads: 4);
        bands.Attach(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        List<SKRect> areas = [new SKRect(0, 0, 400, 400)];
        for (var strip = 0; strip < 24; strip++)
            areas.Add(new SKRect(0, 416 + 16 * strip + strip % 3 * 3, side, 424 + 16 * strip + strip % 3 * 3));

        var painter = new KeptBands();
        bands.Paint(painter, canvas, areas, side);

        var kept = painter.Bands.OrderBy(band => band.Top).ToList();
        Assert.Equal(4, kept.Count);
        Assert.Equal(0, kept[0].Top);
        Assert.Equal(side, kept[^1].Bottom);
        Assert.All(kept.Zip(kept.Skip(1)), pair => Assert.Equal(pair.First.Bottom, pair.Second.Top));

        // Each band is measured out to within a step of rows, of at most the screen's width, of its share.
        var share = areas.Sum(area => area.Width * area.Height) / kept.Count;
        foreach (var (top, bottom) in kept)
        {
            var pixels = areas.Sum(area => area.Width * MathF.Max(0, MathF.Min(bottom, area.Bottom) - MathF.Max(top, area.Top)));
            Assert.InRange(pixels, share - 8 * side, share + 8 * side);
        }
    }

    /// <summary>Keeps the rows of each band.</summary>
    private sealed class KeptBands : Bands.IBandPainter
    {
        public ConcurrentBag<(int Top, int Bottom)> Bands { get; } = [];

        public void PaintBand(SKCanvas canvas, Engine.Rendering.Brushes brushes, int band, int top, int bottom) => Bands.Add((top, bottom));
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
