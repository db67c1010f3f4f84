using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>A picture at its own size on whole pixels, blended in rows of our own, gives Skia's bytes for it.</summary>
public sealed class RowBlendTests
{
    private const int Width = 160;
    private const int Height = 100;
    private const int Side = 70;

    public static TheoryData<string, uint> Cases
    {
        get
        {
            var cases = new TheoryData<string, uint>();
            foreach (var placement in Placements.Keys)
            {
                foreach (var tint in Tints)
                    cases.Add(placement, tint);
            }

            return cases;
        }
    }

    // None, and opaque tints from black to a hair off white.
    private static readonly uint[] Tints = [0xFFFFFFFF, 0xFFC87825, 0xFF01FE80, 0xFF000000, 0xFFFFFEFF];

    // Where the picture's corner goes, and the clip: cut at its edges, at odd columns within fours, or past the canvas.
    private static readonly Dictionary<string, (int Left, int Top, SKRectI Clip)> Placements = new()
    {
        ["inside"] = (30, 12, new SKRectI(0, 0, Width, Height)),
        ["cut at odd columns"] = (21, 7, new SKRectI(23, 9, 87, 70)),
        ["a column wide"] = (40, 5, new SKRectI(77, 0, 78, Height)),
        ["past the top left"] = (-13, -29, new SKRectI(0, 0, Width, Height)),
        ["past the bottom right"] = (117, 61, new SKRectI(0, 0, Width, Height)),
        ["clipped beside it"] = (10, 10, new SKRectI(90, 0, Width, Height)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_picture_on_whole_pixels_blends_as_Skia_blends_it(string placement, uint tint)
    {
        var (left, top, clip) = Placements[placement];
        using var picture = Picture(out var ink);
        using var image = SKImage.FromBitmap(picture);
        using var expected = Beneath();
        using (var canvas = new SKCanvas(expected))
        using (var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate))
        using (var paint = new SKPaint { ColorFilter = tint == 0xFFFFFFFF ? null : filter })
        {
            canvas.ClipRect(clip);
            canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        var source = new PixelRows(picture.GetPixels(), picture.RowBytes, Side, Side, ink);
        foreach (var (isVector, rows) in new[] { (true, source), (false, source), (true, source with { Ink = null }) })
        {
            using var blended = Beneath();
            RowBlend.Blend(new PixelRows(blended.GetPixels(), blended.RowBytes, Width, Height), clip, rows, left, top, tint, isVector);
            var wanted = expected.GetPixelSpan();
            var got = blended.GetPixelSpan();
            for (var at = 0; at < got.Length; at++)
                Assert.True(wanted[at] == got[at], $"{(isVector ? "fours" : "one by one")}{(rows.Ink == null ? ", no ink" : "")}: ({at / 4 % Width}, {at / 4 / Width}), byte {at % 4}: {got[at]} where Skia gives {wanted[at]}");
        }
    }

    /// <summary>
    /// Opaque runs long enough to be copied by fours, empty ones, texels partly covered beside both, and lines empty at
    /// either end or all along, each texel premultiplied.
    /// </summary>
    private static SKBitmap Picture(out int[]? ink)
    {
        var random = new Random(Side);
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var alpha = y % 9 == 4 || x < y / 3 || x > Side - y / 5 ? 0 : (x / 7 % 3) switch { 0 => 255, 1 => 0, _ => random.Next(1, 255) };
                var color = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
                bitmap.SetPixel(x, y, color.WithAlpha((byte)alpha));
            }
        }

        ink = PictureFill.InkOf(bitmap.GetPixels(), bitmap.RowBytes, Side, Side);
        Assert.NotNull(ink);
        return bitmap;
    }

    /// <summary>Opaque pixels above, and pixels that show through themselves below.</summary>
    private static SKBitmap Beneath()
    {
        var random = new Random(Width);
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var color = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
                bitmap.SetPixel(x, y, y < Height / 2 ? color : color.WithAlpha((byte)random.Next(256)));
            }
        }

        return bitmap;
    }
}
