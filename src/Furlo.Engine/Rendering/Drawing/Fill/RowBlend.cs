using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;
using static Furlo.Engine.Rendering.PixelRows;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Puts a picture down at its own size on whole pixels, in an opaque tint or none, blended over what lies beneath
/// (source-over), straight into premultiplied BGRA pixels in memory: a row of texels is a row of pixels, with nothing to
/// filter. It gives Skia's bytes for such a picture. Untinted, each channel is the texel's and what lies beneath by 256
/// less the texel's alpha, in 256ths, rounded down; tinted, the texel's channel by the tint's in 255ths, rounded, and what
/// lies beneath by 255 less the alpha, in 256ths, rounded up. Opaque texels untinted are copied, and the lines' empty ends
/// left out, as the picture's ink tells them. It keeps no state and may run on several threads at once.
/// </summary>
internal static unsafe class RowBlend
{
    private const int Lanes = 4;

    /// <summary>Blends the picture, its top left corner on a pixel, over the pixels within a clip.</summary>
    /// <param name="target">The pixels blended into.</param>
    /// <param name="clip">The pixels that may be touched; those outside the target are not.</param>
    /// <param name="source">The picture, premultiplied BGRA, with the ink of its lines where it has it.</param>
    /// <param name="left">The column of the picture's first texels.</param>
    /// <param name="top">The row of the picture's first line.</param>
    /// <param name="tint">Multiplies the colour channels by its own; opaque.</param>
    /// <param name="isVector">Whether to take four pixels at a time, as every processor with vectors can; the same bytes.</param>
    public static void Blend(PixelRows target, SKRectI clip, PixelRows source, int left, int top, SKColor tint, bool isVector)
    {
        if (tint.Alpha != byte.MaxValue)
            throw new ArgumentException("A faded picture is not blended in rows", nameof(tint));

        clip = SKRectI.Intersect(clip, new SKRectI(0, 0, target.Width, target.Height));
        clip = SKRectI.Intersect(clip, new SKRectI(left, top, left + source.Width, top + source.Height));
        if (clip.IsEmpty)
            return;

        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var line = y - top;
            var (from, to) = (clip.Left - left, clip.Right - left);
            if (source.Ink is { } ink)
                (from, to) = (Math.Max(from, ink[2 * line]), Math.Min(to, ink[2 * line + 1] + 1));
            if (from >= to)
                continue;

            var texels = (uint*)(source.Pixels + (nint)line * source.Pitch) + from;
            var pixels = (uint*)(target.Pixels + (nint)y * target.Pitch) + left + from;
            var count = to - from;
            var done = isVector && Vector128.IsHardwareAccelerated ? BlendFours(texels, pixels, count, tint) : 0;
            for (var x = done; x < count; x++)
                pixels[x] = tint == SKColors.White ? Over(texels[x], pixels[x]) : OverTinted(texels[x], pixels[x], tint);
        }
    }

    /// <summary>
    /// Copies the texels of an opaque part of the picture, its top left corner on a pixel, into the pixels within a clip
    /// that lies on that part: what blending them untinted puts down, a row at a time.
    /// </summary>
    public static void Copy(PixelRows target, SKRectI clip, PixelRows source, int left, int top)
    {
        clip = SKRectI.Intersect(clip, new SKRectI(0, 0, target.Width, target.Height));
        clip = SKRectI.Intersect(clip, new SKRectI(left, top, left + source.Width, top + source.Height));
        if (clip.IsEmpty)
            return;

        var bytes = (uint)(clip.Width * BytesPerPixel);
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var texels = (uint*)(source.Pixels + (nint)(y - top) * source.Pitch) + (clip.Left - left);
            var pixels = (uint*)(target.Pixels + (nint)y * target.Pitch) + clip.Left;
            Unsafe.CopyBlockUnaligned(pixels, texels, bytes);
        }
    }

    /// <summary>A texel over a pixel beneath it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Over(uint texel, uint under)
    {
        var scale = 256 - (texel >> 24);
        var rb = (under & 0x00FF_00FF) * scale >> 8 & 0x00FF_00FF;
        var ag = (under >> 8 & 0x00FF_00FF) * scale & 0xFF00_FF00;
        return texel + (rb | ag);
    }

    /// <summary>A texel in an opaque tint over a pixel beneath it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint OverTinted(uint texel, uint under, SKColor tint)
    {
        var alpha = texel >> 24;
        var blue = Tinted(texel, 0, tint.Blue) + Beneath(under, 0, alpha);
        var green = Tinted(texel, 8, tint.Green) + Beneath(under, 8, alpha);
        var red = Tinted(texel, 16, tint.Red) + Beneath(under, 16, alpha);
        return (alpha + Beneath(under, 24, alpha)) << 24 | red << 16 | green << 8 | blue;
    }

    /// <summary>A channel of a texel by the tint's, in 255ths, rounded: 128 more, and a 256th of that again, in 256ths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Tinted(uint texel, int shift, byte tint)
    {
        var product = (texel >> shift & 0xFF) * tint + 128;
        return (product + (product >> 8)) >> 8;
    }

    /// <summary>What a channel beneath keeps under a texel's alpha: by 255 less it, in 256ths, rounded up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Beneath(uint under, int shift, uint alpha) => ((under >> shift & 0xFF) * (255 - alpha) + 255) >> 8;

    /// <summary>The whole fours of a run of pixels, as <see cref="Over"/> or <see cref="OverTinted"/> gives each.</summary>
    /// <returns>How many pixels were blended.</returns>
    private static int BlendFours(uint* texels, uint* pixels, int count, SKColor tint)
    {
        var isTinted = tint != SKColors.White;
        var tintRb = Vector128.Create((uint)(tint.Blue | tint.Red << 16)).AsUInt16();
        var tintAg = Vector128.Create((uint)(tint.Green | byte.MaxValue << 16)).AsUInt16();
        var x = 0;
        for (; x + Lanes <= count; x += Lanes)
        {
            var texel = Vector128.Load(texels + x);
            var alpha = Vector128.ShiftRightLogical(texel, 24);
            if (alpha == Vector128<uint>.Zero)
                continue;

            var at = pixels + x;
            if (isTinted)
                OverTinted(texel, alpha, Vector128.Load(at), tintRb, tintAg).Store(at);
            else if (alpha == Vector128.Create(255u))
                texel.Store(at);
            else
                Over(texel, alpha, Vector128.Load(at)).Store(at);
        }

        return x;
    }

    /// <summary>Four texels over the pixels beneath them, as <see cref="Over(uint, uint)"/> gives each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Over(Vector128<uint> texel, Vector128<uint> alpha, Vector128<uint> under)
    {
        // Both halves of each pixel's word pairs by the same scale, of at most 256, so that no product leaves its word.
        var mask = Vector128.Create(0x00FF_00FFu);
        var scale = Vector128.Create(256u) - alpha;
        var scales = (scale | Vector128.ShiftLeft(scale, 16)).AsUInt16();
        var rb = Vector128.ShiftRightLogical((under & mask).AsUInt16() * scales, 8).AsUInt32();
        var ag = ((Vector128.ShiftRightLogical(under, 8) & mask).AsUInt16() * scales).AsUInt32() & ~mask;
        return texel + (rb | ag);
    }

    /// <summary>Four texels in a tint over the pixels beneath them, as <see cref="OverTinted(uint, uint, SKColor)"/> gives each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> OverTinted(Vector128<uint> texel, Vector128<uint> alpha, Vector128<uint> under, Vector128<ushort> tintRb, Vector128<ushort> tintAg)
    {
        // Each product of a channel and the tint, and of one beneath and what the alpha leaves, stays within its word.
        var mask = Vector128.Create(0x00FF_00FFu);
        var rb = Tinted((texel & mask).AsUInt16() * tintRb);
        var ag = Tinted((Vector128.ShiftRightLogical(texel, 8) & mask).AsUInt16() * tintAg);
        var left = Vector128.Create(255u) - alpha;
        var lefts = (left | Vector128.ShiftLeft(left, 16)).AsUInt16();
        rb += Vector128.ShiftRightLogical((under & mask).AsUInt16() * lefts + Vector128.Create((ushort)255), 8);
        ag += Vector128.ShiftRightLogical((Vector128.ShiftRightLogical(under, 8) & mask).AsUInt16() * lefts + Vector128.Create((ushort)255), 8);
        return rb.AsUInt32() | Vector128.ShiftLeft(ag.AsUInt32(), 8);
    }

    /// <summary>As <see cref="Tinted(uint, int, byte)"/>, for products in words.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Tinted(Vector128<ushort> products)
    {
        var rounded = products + Vector128.Create((ushort)128);
        return Vector128.ShiftRightLogical(rounded + Vector128.ShiftRightLogical(rounded, 8), 8);
    }
}
