using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;
using static Furlo.Engine.Rendering.PixelRows;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Puts a picture down at its own size on whole pixels, untinted, blended over what lies beneath (source-over), straight
/// into premultiplied BGRA pixels in memory: a row of texels is a row of pixels, with nothing to filter. It gives Skia's
/// bytes for such a picture, each channel the texel's and what lies beneath by 256 less the texel's alpha, in 256ths,
/// rounded down; opaque texels are copied and the lines' empty ends left out, as the picture's ink tells them. It keeps
/// no state and may run on several threads at once.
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
    /// <param name="isVector">Whether to take four pixels at a time, as every processor with vectors can; the same bytes.</param>
    public static void Blend(PixelRows target, SKRectI clip, PixelRows source, int left, int top, bool isVector)
    {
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
            var done = isVector && Vector128.IsHardwareAccelerated ? BlendFours(texels, pixels, count) : 0;
            for (var x = done; x < count; x++)
                pixels[x] = Over(texels[x], pixels[x]);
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

    /// <summary>The whole fours of a run of pixels, as <see cref="Over"/> gives each.</summary>
    /// <returns>How many pixels were blended.</returns>
    private static int BlendFours(uint* texels, uint* pixels, int count)
    {
        var mask = Vector128.Create(0x00FF_00FFu);
        var x = 0;
        for (; x + Lanes <= count; x += Lanes)
        {
            var texel = Vector128.Load(texels + x);
            var alpha = Vector128.ShiftRightLogical(texel, 24);
            if (alpha == Vector128<uint>.Zero)
                continue;
            if (alpha == Vector128.Create(255u))
            {
                texel.Store(pixels + x);
                continue;
            }

            // Both halves of each pixel's word pairs by the same scale, of at most 256, so that no product leaves its word.
            var scale = Vector128.Create(256u) - alpha;
            var scales = (scale | Vector128.ShiftLeft(scale, 16)).AsUInt16();
            var under = Vector128.Load(pixels + x);
            var rb = Vector128.ShiftRightLogical((under & mask).AsUInt16() * scales, 8).AsUInt32();
            var ag = ((Vector128.ShiftRightLogical(under, 8) & mask).AsUInt16() * scales).AsUInt32() & ~mask;
            (texel + (rb | ag)).Store(pixels + x);
        }

        return x;
    }
}
