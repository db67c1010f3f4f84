using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>
/// On the processor, pictures are drawn in cheaper ways that put down the same pixels: one shown far smaller than its
/// pixels from a smaller copy of them, and a stretched part of one colour as a plain fill.
/// </summary>
public sealed class CheapPictureTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.45f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.07f, 0f)]
    [InlineData(0.2f, 30f)]
    public void A_picture_shown_small_looks_as_it_does_through_mipmaps(float scale, float degrees)
    {
        // Stripes a pixel wide beside a plain block: sampled without care the stripes flicker between red and blue, and
        // the block's edge shows whether the copy lies where the picture does.
        var picture = Raster.Of(new SKRect(0, 0, 200, 160), 1, canvas =>
        {
            using var paint = new SKPaint();
            for (var x = 0; x < 100; x++)
            {
                paint.Color = x % 2 == 0 ? SKColors.Red : SKColors.Blue;
                canvas.DrawRect(new SKRect(x, 0, x + 1, 160), paint);
            }

            paint.Color = SKColors.Lime;
            canvas.DrawRect(new SKRect(100, 20, 200, 160), paint);
        });
        var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) *
            Matrix3x2.CreateTranslation(100.3f, 180.6f);
        using var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = Color.White, ToPixels = toPixels };
        recorder.DrawRaster(picture, new Rect(0, -160, 200, 160), Color.White);

        using var drawn = Canvas(canvas => recorder.PaintAll(canvas));
        using var expected = Canvas(canvas =>
        {
            // The area is given y up, so the picture's rows run upwards from its foot.
            var m = Matrix3x2.CreateScale(1, -1) * toPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(picture.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });

        var (total, worst) = (0, 0);
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < 256; x++)
            {
                var (a, b) = (drawn.GetPixel(x, y), expected.GetPixel(x, y));
                var difference = Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                (total, worst) = (total + difference, Math.Max(worst, difference));
            }
        }

        Assert.True(worst <= 64 && total <= 256 * 256 * 2, $"Worst difference {worst}, in all {total}.");
        picture.Dispose();
    }

    [Theory]
    [InlineData(20f, 20f, 40f, 40f, 1f)]
    [InlineData(20f, 20f, 40f, 40f, 0.6f)]
    [InlineData(5f, 20f, 25f, 40f, 1f)]
    public void A_stretched_part_of_a_picture_shows_what_filtering_it_shows(float left, float top, float right, float bottom, float green)
    {
        // Cream within a ring of red: the middle and a pixel round it are one colour, the ring's inner edge is not.
        var picture = Raster.Of(new SKRect(0, 0, 60, 60), 1, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(new SKRect(0, 0, 60, 60), paint);
            paint.Color = new SKColor(0xFFFFFBF0);
            canvas.DrawRect(new SKRect(10, 10, 50, 50), paint);
        });
        var tint = new Color(1, green, 1, 0.8f);
        var toPixels = Matrix3x2.CreateScale(1.3f) * Matrix3x2.CreateTranslation(30.4f, 200.7f);
        using var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = tint, ToPixels = toPixels };
        var (part, area) = (new SKRect(left, top, right, bottom), new SKRect(10.3f, 20.6f, 137.1f, 101.45f));
        recorder.DrawPart(picture, part, area);

        using var drawn = Canvas(canvas => recorder.PaintAll(canvas));
        using var expected = Canvas(canvas =>
        {
            var m = Matrix3x2.CreateScale(1, -1) * toPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            using var filter = SKColorFilter.CreateBlendMode(StepRecorder.ToSkia(tint with { A = 1 }), SKBlendMode.Modulate);
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(StepRecorder.ToSkia(tint).Alpha), ColorFilter = filter };
            canvas.DrawImage(picture.Image, part, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });

        var worst = 0;
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < 256; x++)
            {
                var (a, b) = (drawn.GetPixel(x, y), expected.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
            }
        }

        Assert.True(worst <= 1, $"Worst difference {worst}.");
        picture.Dispose();
    }

    [Theory]
    [InlineData(true, 1f, 1f)]
    [InlineData(true, 0.5f, 1f)]
    [InlineData(false, 1f, 1f)]
    [InlineData(false, 0.5f, 0.6f)]
    public void A_large_picture_drawn_by_its_patches_shows_what_drawing_it_whole_shows(bool still, float green, float alpha)
    {
        // Opaque blocks beside translucent ones and gaps, so that it is cut into patches of each kind.
        var picture = Raster.Of(new SKRect(0, 0, 300, 280), 1, canvas =>
        {
            using var paint = new SKPaint();
            for (var y = 0; y < 280; y += 20)
            {
                for (var x = 0; x < 300; x += 20)
                {
                    paint.Color = ((x + y) / 20 % 3) switch
                    {
                        0 => new SKColor((byte)x, (byte)y, 200),
                        1 => new SKColor(250, (byte)(x / 2), (byte)y, 120),
                        _ => SKColors.Transparent,
                    };
                    canvas.DrawRect(new SKRect(x, y, x + 20, y + 20), paint);
                }
            }

            // Opaque, in columns that differ, so that a texel put down a column or a row off shows.
            for (var x = 0; x < 300; x++)
            {
                paint.Color = new SKColor((byte)(x * 7), (byte)(255 - x / 2), (byte)(x * 3));
                canvas.DrawRect(new SKRect(x, 100, x + 1, 200 - x % 5), paint);
            }

            paint.Color = SKColors.Orange;
            canvas.DrawRect(new SKRect(0, 195, 300, 200), paint);

            // An empty gap, and beyond it opaque columns again, so that a patch put down off its place shows.
            paint.BlendMode = SKBlendMode.Clear;
            canvas.DrawRect(new SKRect(90, 205, 190, 280), paint);
            paint.BlendMode = SKBlendMode.SrcOver;
            for (var x = 190; x < 300; x++)
            {
                paint.Color = new SKColor((byte)(x * 5), (byte)x, (byte)(255 - x));
                canvas.DrawRect(new SKRect(x, 205, x + 1, 280), paint);
            }
        });
        Assert.Contains(picture.Patches!, patch => patch.IsOpaque);
        Assert.Contains(picture.Patches!, patch => !patch.IsOpaque);

        var tint = new Color(1, green, 1, alpha);
        // The renderer's space is y up.
        var toPixels = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(-20.3f, 20.6f);
        using var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = tint, ToPixels = toPixels, IsStill = still };
        recorder.DrawRaster(picture, new Rect(0, -280, 300, 280), Color.White);

        // A band of rows drawn on its own as well, as threads and redrawn areas do.
        // Still and in an opaque tint, it is blended in rows straight into the canvas's own pixels, patch by patch.
        var band = new SKRect(0, 37, 256, 101);
        using var drawn = Canvas(canvas => recorder.PaintAll(canvas));
        using var banded = Canvas(canvas =>
        {
            canvas.ClipRect(band);
            recorder.PaintAll(canvas);
        });
        using var blended = Canvas((canvas, pixels) => recorder.PaintAll(canvas, still && alpha == 1 ? pixels : default));
        using var blendedBand = Canvas((canvas, pixels) =>
        {
            canvas.ClipRect(band);
            recorder.PaintAll(canvas, still && alpha == 1 ? pixels : default);
        });
        using var expected = Canvas(canvas =>
        {
            // Still, the picture is moved to the nearest whole pixels and copied.
            var (x, y) = still ? (-20f, 21f) : (-20.3f, 20.6f);
            canvas.SetMatrix(SKMatrix.CreateTranslation(x, y));
            using var filter = SKColorFilter.CreateBlendMode(StepRecorder.ToSkia(tint with { A = 1 }), SKBlendMode.Modulate);
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(StepRecorder.ToSkia(tint).Alpha), ColorFilter = green < 1 ? filter : null };
            canvas.DrawImage(picture.Image, 0, 0, new SKSamplingOptions(still ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
        });

        var (worst, worstBanded, worstBlended) = (0, 0, 0);
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < 256; x++)
            {
                worst = Math.Max(worst, Difference(drawn.GetPixel(x, y), expected.GetPixel(x, y)));
                worstBlended = Math.Max(worstBlended, Difference(blended.GetPixel(x, y), expected.GetPixel(x, y)));
                if (band.Contains(x + 0.5f, y + 0.5f))
                {
                    worstBanded = Math.Max(worstBanded, Difference(banded.GetPixel(x, y), drawn.GetPixel(x, y)));
                    worstBanded = Math.Max(worstBanded, Difference(blendedBand.GetPixel(x, y), drawn.GetPixel(x, y)));
                }
                else if (blendedBand.GetPixel(x, y) != SKColors.White)
                    worstBanded = int.MaxValue;
            }
        }

        Assert.True(worst == 0 && worstBanded == 0 && worstBlended == 0,
            $"Worst difference {worst} from the whole picture, {worstBlended} blended in rows, {worstBanded} in a band.");
        picture.Dispose();
    }

    private static int Difference(SKColor a, SKColor b) => Math.Max(
        Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
        Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    private static SKBitmap Canvas(Action<SKCanvas> draw) => Canvas((canvas, _) => draw(canvas));

    /// <summary>A white canvas drawn on, given its own pixels as well.</summary>
    private static SKBitmap Canvas(Action<SKCanvas, PixelRows> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(256, 256, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        draw(canvas, new PixelRows(bitmap.GetPixels(), bitmap.RowBytes, bitmap.Width, bitmap.Height));
        return bitmap;
    }
}
