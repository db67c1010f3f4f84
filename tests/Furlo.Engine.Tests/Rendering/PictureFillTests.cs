using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>Filtered pictures filled straight into pixels in memory look as Skia draws them, under any clip.</summary>
public sealed class PictureFillTests : IDisposable
{
    private const int Width = 320;
    private const int Height = 200;

    /// <summary>The most by which a channel may differ from Skia's per-pixel path: rounding, and finer steps between texels.</summary>
    private const int Tolerance = 2;

    /// <summary>Where a turned edge passes within a hair of a pixel's centre, either may count the pixel in.</summary>
    private const int EdgePixels = 6;

    private static readonly SKColor Beneath = new(0xFF3070A0);

    // Fine stripes of colour and alpha beside solid and empty parts, so that each pixel mixes texels that differ much.
    private readonly Raster _picture = Raster.Of(new SKRect(0, 0, 90, 60), 1, canvas =>
    {
        using var paint = new SKPaint();
        for (var x = 0; x < 60; x += 3)
        {
            paint.Color = new SKColor((byte)(x * 37), (byte)(x * 11), (byte)(255 - x), (byte)(100 + 2 * x));
            canvas.DrawRect(new SKRect(x, 0, x + 2, 40), paint);
        }

        paint.Color = new SKColor(0xFFFF9440);
        canvas.DrawRect(new SKRect(60, 0, 90, 60), paint);
        paint.Color = new SKColor(0x807B5CE0);
        canvas.DrawOval(new SKRect(5, 42, 55, 58), paint);
    });

    // Large enough to be cut into patches, of which the empty ones are left out and the opaque ones put down unblended.
    private readonly Raster _large = Raster.Of(new SKRect(0, 0, 300, 260), 1, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF3DBE7B) };
        canvas.DrawRect(new SKRect(100, 90, 230, 200), paint);
        paint.Color = new SKColor(0x90FF5D6C);
        canvas.DrawCircle(90, 80, 60, paint);
    });

    public static TheoryData<string> Cases => new(Placements.Keys);

    private static readonly Dictionary<string, (Matrix3x2 ToPixels, Color Tint, SKRect? Part)> Placements = new()
    {
        ["scaled"] = (Matrix3x2.CreateScale(1.7f, 0.8f) * Matrix3x2.CreateTranslation(40.3f, 120.6f), Color.White, null),
        ["turned"] = (Matrix3x2.CreateScale(1.2f) * Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(150.2f, 110.7f), Color.White, null),
        ["mirrored"] = (Matrix3x2.CreateScale(-1.3f, 1.1f) * Matrix3x2.CreateTranslation(200.5f, 100.25f), Color.White, null),
        ["tinted"] = (Matrix3x2.CreateRotation(-2.2f) * Matrix3x2.CreateTranslation(160, 40), new Color(1, 0.8f, 0.3f), null),
        ["faded"] = (Matrix3x2.CreateScale(0.7f) * Matrix3x2.CreateTranslation(60.4f, 80.1f), new Color(0.6f, 1, 1, 0.45f), null),
        ["moved"] = (Matrix3x2.CreateTranslation(100.37f, 130.61f), Color.White, null),
        ["a part"] = (Matrix3x2.CreateScale(2.3f, -1.9f) * Matrix3x2.CreateTranslation(30.5f, 190), Color.White, new SKRect(20, 10, 75, 50)),
        ["in patches"] = (Matrix3x2.CreateScale(0.75f) * Matrix3x2.CreateRotation(0.2f) * Matrix3x2.CreateTranslation(60.5f, 5), new Color(1, 1, 1, 0.9f), null),
        ["opaque patches"] = (Matrix3x2.CreateScale(0.8f, 0.7f) * Matrix3x2.CreateTranslation(40.2f, 10.7f), Color.White, null),
    };

    public void Dispose()
    {
        _picture.Dispose();
        _large.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_filled_picture_looks_as_Skia_draws_it(string placement)
    {
        using var recorder = Placed(placement);
        using var skia = Drawn(recorder, new SKRectI(0, 0, Width, Height), fill: false);
        using var filled = Drawn(recorder, new SKRectI(0, 0, Width, Height), fill: true);

        var (largest, beyond, touched) = (0, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (skia.GetPixel(x, y), filled.GetPixel(x, y));
                touched += b != Beneath ? 1 : 0;
                var difference = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                largest = Math.Max(largest, difference);
                beyond += difference > Tolerance ? 1 : 0;
            }
        }

        Assert.True(touched > 1000, $"Only {touched} pixels were filled.");
        var slack = Placements[placement].ToPixels.M12 != 0 ? EdgePixels : 0;
        Assert.True(beyond <= slack, $"{beyond} pixels differ from Skia's by more than {Tolerance}, at most by {largest}.");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_area_cut_anywhere_shows_what_the_whole_shows(string placement)
    {
        using var recorder = Placed(placement);
        using var whole = Drawn(recorder, new SKRectI(0, 0, Width, Height), fill: true);
        var random = new Random(7);
        for (var round = 0; round < 12; round++)
        {
            var (left, top) = (random.Next(Width - 1), random.Next(Height - 1));
            var area = new SKRectI(left, top, random.Next(left + 1, Width + 1), random.Next(top + 1, Height + 1));
            using var part = Drawn(recorder, area, fill: true);
            for (var y = area.Top; y < area.Bottom; y++)
            {
                for (var x = area.Left; x < area.Right; x++)
                    Assert.True(whole.GetPixel(x, y) == part.GetPixel(x, y), $"{area}: ({x}, {y}) differs");
            }

            // Nothing outside the clip is touched.
            Assert.Equal(Beneath, part.GetPixel(area.Left > 0 ? area.Left - 1 : area.Right % Width, area.Top));
        }
    }

    public static TheoryData<string> EdgeCases => new(EdgePlacements.Keys);

    // Sizes of picture, and where they go: their edges in view, where samples beyond them read the texels at them.
    private static readonly Dictionary<string, (int Width, int Height, Matrix3x2 ToPixels, SKColor Tint)> EdgePlacements = new()
    {
        ["enlarged"] = (40, 30, Matrix3x2.CreateScale(5.3f, 4.1f) * Matrix3x2.CreateTranslation(20.3f, 10.6f), SKColors.White),
        ["turned and tinted"] = (90, 60, Matrix3x2.CreateScale(1.4f) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(120.2f, 20.7f), new SKColor(255, 200, 60)),
        ["mirrored and faded"] = (90, 60, Matrix3x2.CreateScale(-2.1f, -1.7f) * Matrix3x2.CreateTranslation(250.5f, 150.25f), new SKColor(150, 255, 255, 115)),
        ["shrunk"] = (300, 200, Matrix3x2.CreateScale(0.6f) * Matrix3x2.CreateRotation(-0.1f) * Matrix3x2.CreateTranslation(80, 40), SKColors.White),
        ["a texel wide"] = (1, 50, Matrix3x2.CreateScale(70.5f, 3.3f) * Matrix3x2.CreateRotation(0.2f) * Matrix3x2.CreateTranslation(100.4f, 5.2f), SKColors.White),
        ["a texel high"] = (60, 1, Matrix3x2.CreateScale(4.2f, 80.7f) * Matrix3x2.CreateTranslation(20.6f, 50.1f), new SKColor(255, 255, 255, 200)),
        ["two texels"] = (2, 2, Matrix3x2.CreateScale(90.3f, 70.1f) * Matrix3x2.CreateRotation(-0.4f) * Matrix3x2.CreateTranslation(60.3f, 90.2f), SKColors.White),
        // Samples four to a line in columns side by side, read as they lie in memory, beside groups that are not: each
        // fraction of a pixel, the columns held at the right edge, a mirrored picture, and a small sway.
        ["moved by a quarter"] = (90, 60, Matrix3x2.CreateTranslation(20.25f, 110.75f), SKColors.White),
        ["moved by a half"] = (90, 60, Matrix3x2.CreateTranslation(120.5f, 130.5f), new SKColor(255, 255, 255, 190)),
        ["moved by three quarters, tinted"] = (90, 60, Matrix3x2.CreateTranslation(200.75f, 100.25f), new SKColor(200, 255, 120)),
        ["moved, its last column held"] = (92, 60, Matrix3x2.CreateTranslation(221.7f, 130.6f), SKColors.White),
        ["moved and mirrored"] = (90, 60, Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(150.37f, 70.61f), SKColors.White),
        ["swaying"] = (90, 60, Matrix3x2.CreateRotation(0.02f) * Matrix3x2.CreateTranslation(30.3f, 120.4f), SKColors.White),
        // Too wide for its lines' offsets to be multiplied out as words.
        ["wider than a word holds"] = (33_000, 3, Matrix3x2.CreateScale(0.0093f, 55f) * Matrix3x2.CreateRotation(0.05f) * Matrix3x2.CreateTranslation(5.3f, 10.2f), SKColors.White),
    };

    [KernelTheory(PictureFill.Kernel.Wide)]
    [MemberData(nameof(EdgeCases))]
    public void The_eight_wide_fill_gives_what_the_plain_one_does_within_a_level(string placement) =>
        GivesWhatThePlainFillDoes(placement, PictureFill.Kernel.Wide, levels: 1);

    [KernelTheory(PictureFill.Kernel.Narrow)]
    [MemberData(nameof(EdgeCases))]
    public void The_four_wide_fill_gives_what_the_plain_one_does(string placement) =>
        GivesWhatThePlainFillDoes(placement, PictureFill.Kernel.Narrow, levels: 0);

    /// <summary>
    /// Compares a kernel's bytes with the plain kernel's, which runs on every processor, over the whole frame; and under
    /// clips, with its own over the whole frame.
    /// </summary>
    private static void GivesWhatThePlainFillDoes(string placement, PictureFill.Kernel kernel, int levels)
    {
        var (width, height, toPixels, tint) = EdgePlacements[placement];
        var random = new Random(width * 31 + height);
        using var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Opaque, empty and partly covered texels side by side, each premultiplied.
                var alpha = (byte)(random.Next(3) switch { 0 => 255, 1 => 0, _ => random.Next(256) });
                picture.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), 255).WithAlpha(alpha));
            }
        }

        var source = new PixelRows(picture.GetPixels(), picture.RowBytes, width, height);
        var whole = new SKRectI(0, 0, Width, Height);
        using var expected = Filled(source, toPixels, tint, whole, PictureFill.Kernel.Plain);
        using var filled = Filled(source, toPixels, tint, whole, kernel);
        using var blank = Filled(source, toPixels, tint, SKRectI.Empty, kernel);

        // The premultiplied bytes themselves, as the frame holds them.
        var wanted = expected.GetPixelSpan();
        var got = filled.GetPixelSpan();
        var before = blank.GetPixelSpan();
        var touched = 0;
        for (var at = 0; at < got.Length; at++)
        {
            touched += wanted[at] != before[at] && at % 4 == 3 ? 1 : 0;
            Assert.True(Math.Abs(wanted[at] - got[at]) <= levels, $"({at / 4 % Width}, {at / 4 / Width}), byte {at % 4}: {got[at]} where the plain fill gives {wanted[at]}");
        }

        Assert.True(touched > 1000, $"Only {touched} pixels were filled.");

        // Under a clip, the same pixels, and none beside them.
        for (var round = 0; round < 8; round++)
        {
            var (left, top) = (random.Next(Width - 1), random.Next(Height - 1));
            var area = new SKRectI(left, top, random.Next(left + 1, Width + 1), random.Next(top + 1, Height + 1));
            using var part = Filled(source, toPixels, tint, area, kernel);
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var shown = area.Contains(x, y) ? filled.GetPixel(x, y) : blank.GetPixel(x, y);
                    Assert.True(shown == part.GetPixel(x, y), $"{area}: ({x}, {y}) differs");
                }
            }
        }
    }

    /// <summary>Every kernel that this processor runs, the plain one among them.</summary>
    private static IEnumerable<PictureFill.Kernel> Kernels => Enum.GetValues<PictureFill.Kernel>().Where(PictureFill.Runs);

    public static TheoryData<int> LeftEdges => new(Enumerable.Range(0, 24));

    [Theory]
    [MemberData(nameof(LeftEdges))]
    public void A_picture_moved_by_half_a_pixel_shows_under_a_clip_from_any_column_what_it_shows_whole(int left)
    {
        // Opaque columns, and columns a little less so between them: a pixel that mixes two opaque ones is opaque, and
        // put down as it is where all those taken with it are, blended where not.
        const int Side = 200;
        using var picture = new SKBitmap(new SKImageInfo(Side, 40, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var x = 0; x < Side; x++)
        {
            var alpha = (byte)(x % 11 == 5 ? 250 : 255);
            for (var y = 0; y < 40; y++)
                picture.SetPixel(x, y, new SKColor((byte)(x * 53 + y * 7), (byte)(x * 29 + 101), (byte)(x * 17 + y * 61), alpha));
        }

        var source = new PixelRows(picture.GetPixels(), picture.RowBytes, Side, 40);
        var toPixels = Matrix3x2.CreateTranslation(10.5f, 3);
        foreach (var kernel in Kernels)
        {
            using var whole = Filled(source, toPixels, SKColors.White, new SKRectI(0, 0, Width, Height), kernel);
            var clip = new SKRectI(left, 0, Width, Height);
            using var part = Filled(source, toPixels, SKColors.White, clip, kernel);
            var differing = 0;
            for (var y = 0; y < Height; y++)
            {
                for (var x = left; x < Width; x++)
                    differing += whole.GetPixel(x, y) != part.GetPixel(x, y) ? 1 : 0;
            }

            Assert.True(differing == 0, $"{kernel}, from column {left}: {differing} pixels differ from the whole");
        }
    }

    [Sse2Fact]
    public void The_upper_words_put_together_from_bytes_are_those_that_SSE2_multiplies_out()
    {
        // Every word by a spread of multipliers: processors other than x64 take the four-wide fill's products this way.
        var wrong = 0;
        for (var multiplier = 0; multiplier <= ushort.MaxValue; multiplier += multiplier < 512 ? 1 : 97)
        {
            var by = PictureFill.Bytes.Of(Vector128.Create((ushort)multiplier));
            for (var word = 0; word <= ushort.MaxValue; word += Vector128<ushort>.Count)
            {
                var words = Vector128.Create((ushort)word) + Vector128.Create((ushort)0, 1, 2, 3, 4, 5, 6, 7);
                wrong += PictureFill.MultiplyHighByBytes(words, by) != Sse2.MultiplyHigh(words, by.Words) ? 1 : 0;
            }
        }

        Assert.Equal(0, wrong);
    }

    public static TheoryData<string> InkCases => new(InkPlacements.Keys);

    private static readonly Dictionary<string, Matrix3x2> InkPlacements = new()
    {
        ["moved"] = Matrix3x2.CreateTranslation(100.37f, 30.61f),
        ["swaying"] = Matrix3x2.CreateRotation(0.014f) * Matrix3x2.CreateTranslation(120.2f, 20.7f),
        ["turned steeply"] = Matrix3x2.CreateScale(1.3f) * Matrix3x2.CreateRotation(1.1f) * Matrix3x2.CreateTranslation(200.5f, 10.25f),
        ["shrunk and mirrored"] = Matrix3x2.CreateScale(-0.7f, 0.6f) * Matrix3x2.CreateRotation(-0.2f) * Matrix3x2.CreateTranslation(180, 60),
        ["enlarged"] = Matrix3x2.CreateScale(3.4f, 2.2f) * Matrix3x2.CreateTranslation(-60.3f, -20.6f),
        ["upside down"] = Matrix3x2.CreateRotation(MathF.PI) * Matrix3x2.CreateTranslation(250.5f, 190.5f),
        // Each row crosses too many lines to look up at once, and is narrowed in stretches from either end.
        ["enlarged and turned"] = Matrix3x2.CreateScale(2.2f) * Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(150.3f, -30.4f),
        ["turned back, enlarged"] = Matrix3x2.CreateScale(1.9f, 2.4f) * Matrix3x2.CreateRotation(-0.45f) * Matrix3x2.CreateTranslation(40.6f, 60.2f),
    };

    [Theory]
    [MemberData(nameof(InkCases))]
    public void Leaving_out_the_runs_beside_the_ink_changes_no_pixel(string placement)
    {
        // A tree's shape: empty lines above and below, a trunk at the bottom, and rows that reach either edge.
        const int Side = 80;
        using var picture = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(picture))
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xE02E8B57) })
        {
            canvas.Clear();
            using var crown = SKPath.ParseSvgPathData("M 40.5 4 L 80 50 L 0 62.5 Z");
            canvas.DrawPath(crown, paint);
            paint.Color = new SKColor(0xFF8B5A2B);
            canvas.DrawRect(new SKRect(35, 62.5f, 45.5f, 75), paint);
            canvas.DrawPoint(79, 20, paint);
        }

        var (pixels, pitch) = (picture.GetPixels(), picture.RowBytes);
        var ink = PictureFill.InkOf(pixels, pitch, Side, Side);
        Assert.NotNull(ink);
        var (inked, plain) = (new PixelRows(pixels, pitch, Side, Side, ink), new PixelRows(pixels, pitch, Side, Side));
        var toPixels = InkPlacements[placement];
        var random = new Random(placement.Length);
        foreach (var kernel in Kernels)
        {
            for (var round = 0; round < 6; round++)
            {
                var (left, top) = (random.Next(Width / 2), random.Next(Height / 2));
                var clip = round == 0 ? new SKRectI(0, 0, Width, Height) : new SKRectI(left, top, random.Next(left + 1, Width + 1), random.Next(top + 1, Height + 1));
                using var expected = Filled(plain, toPixels, SKColors.White, clip, kernel);
                using var narrowed = Filled(inked, toPixels, new SKColor(255, 255, 255), clip, kernel);
                Assert.True(expected.GetPixelSpan().SequenceEqual(narrowed.GetPixelSpan()), $"{kernel} under {clip}: the pixels differ");
            }
        }
    }

    private static SKBitmap Filled(PixelRows source, Matrix3x2 toPixels, SKColor tint, SKRectI clip, PictureFill.Kernel kernel)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(Beneath);

        // The lower half shows through itself, as alpha blended over alpha.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = new SKColor(0x80306090), BlendMode = SKBlendMode.Src })
            canvas.DrawRect(new SKRect(0, Height / 2, Width, Height), paint);
        var target = new PixelRows(bitmap.GetPixels(), bitmap.RowBytes, new SKSizeI(Width, Height));
        PictureFill.Fill(target, clip, source, toPixels, new SKRect(0, 0, source.Width, source.Height), tint, kernel);
        return bitmap;
    }

    private StepRecorder Placed(string placement)
    {
        var (toPixels, tint, part) = Placements[placement];
        var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = Color.White, ToPixels = Matrix3x2.CreateScale(1, -1) * toPixels };
        var picture = placement.Contains("patches") ? _large : _picture;
        Assert.Equal(picture == _large, picture.Patches != null);
        if (part is { } rectangle)
        {
            recorder.Tint = tint;
            recorder.DrawPart(picture, rectangle, new SKRect(0, 0, rectangle.Width, rectangle.Height));
        }
        else
            recorder.DrawRaster(picture, new Rect(0, -picture.Height, picture.Width, picture.Height), tint);
        return recorder;
    }

    /// <summary>Replays the recorder's steps within a clip, filled by the engine or all drawn by Skia.</summary>
    private static SKBitmap Drawn(StepRecorder recorder, SKRectI clip, bool fill)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Beneath);
        canvas.ClipRect(clip);
        var target = fill ? new PixelRows(bitmap.GetPixels(), bitmap.RowBytes, new SKSizeI(Width, Height)) : default;
        recorder.PaintAll(canvas, target);
        return bitmap;
    }
}
