using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using static Furlo.Engine.Rendering.PixelRows;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Fills a picture, filtered between its four nearest texels (bilinear), under any matrix, in a tint and blended over
/// what lies beneath (source-over), straight into premultiplied BGRA pixels in memory. Skia's general path costs several
/// times as much for a turned or tinted picture. Each pixel is worked out from its own centre alone, whichever pixels it
/// is taken with, so that an area drawn again under any clip shows what the whole frame shows. It keeps no state and may
/// run on several threads at once.
/// </summary>
internal static unsafe class PictureFill
{
    private const int Lanes = 8;
    private const int NarrowLanes = 4;

    /// <summary>
    /// The most lines of texels whose ink is looked up at once. A longer run, across a turned picture, is looked at in
    /// stretches that cross this many lines, from either end, until one that reaches the ink.
    /// </summary>
    private const int MaxInkLines = 16;

    /// <summary>The lines that a stretch of a run may cross beyond those its samples lie on, against rounding.</summary>
    private const int InkLineMargin = 3;

    /// <summary>The lines of texels whose ink is also kept together, so that a run looks up a few blocks rather than each line.</summary>
    private const int InkBlock = 4;

    /// <summary>
    /// How many pixels ahead along a row the four-wide fill asks for the texels of a turned picture's lower line: its
    /// samples cross the lines of texels as they go, and about a third of the kernel's time was spent reading those.
    /// </summary>
    private const int AheadPixels = 16;

    /// <summary>
    /// Whether the fill can use the processor's wide vectors, with their gathers. Without them, a picture that is only
    /// moved costs no less here than on Skia's own path for it, which it is left to.
    /// </summary>
    public static bool IsWide => Avx2.IsSupported && Fma.IsSupported;

    /// <summary>
    /// The kernel for this processor: wide vectors, or else the narrow ones that every x64 and ARM64 processor has, as a
    /// build compiled ahead of time for any machine of its kind allows, or else a pixel at a time where the runtime has no
    /// vectors; so that on every processor an area drawn again matches the whole frame.
    /// </summary>
    private static Kernel Best => IsWide ? Kernel.Wide : Vector128.IsHardwareAccelerated ? Kernel.Narrow : Kernel.Plain;

    /// <summary>Whether this processor can run a kernel.</summary>
    internal static bool Runs(Kernel kernel) => kernel switch
    {
        Kernel.Wide => IsWide,
        Kernel.Narrow => Vector128.IsHardwareAccelerated,
        _ => true,
    };

    /// <summary>
    /// Fills the pixels within a clip whose centres fall inside a rectangle of the picture, mapped to pixels by a matrix.
    /// Each samples the picture at its centre mapped back, clamped at the picture's edges.
    /// </summary>
    /// <param name="target">The pixels filled.</param>
    /// <param name="clip">The pixels that may be touched; those outside the target are not.</param>
    /// <param name="source">The picture, premultiplied BGRA.</param>
    /// <param name="toPixels">From the picture's texels to the target's pixels.</param>
    /// <param name="limit">In texels: what of the picture is drawn.</param>
    /// <param name="tint">Multiplies the colour channels by its own, and all four by its alpha.</param>
    public static void Fill(PixelRows target, SKRectI clip, PixelRows source, Matrix3x2 toPixels, SKRect limit, SKColor tint) =>
        Fill(target, clip, source, toPixels, limit, tint, Best);

    /// <summary>
    /// As the fill above, by a kernel chosen: the narrow one gives what the plain one gives, and the wide one the same
    /// within a level.
    /// </summary>
    internal static void Fill(PixelRows target, SKRectI clip, PixelRows source, Matrix3x2 toPixels, SKRect limit, SKColor tint, Kernel kernel)
    {
        clip = SKRectI.Intersect(clip, new SKRectI(0, 0, target.Size.Width, target.Size.Height));
        limit = SKRect.Intersect(limit, new SKRect(0, 0, source.Width, source.Height));
        if (!Runs(kernel) || clip.IsEmpty || limit.IsEmpty || tint.Alpha == 0 || !Matrix3x2.Invert(toPixels, out var back))
            return;

        if (source.Width == 1 || source.Height == 1)
        {
            FillDoubled(target, clip, source, toPixels, limit, tint, kernel);
            return;
        }

        var (top, bottom) = RowsOf(toPixels, limit);
        var test = limit;
        if (toPixels.M12 == 0 && toPixels.M21 == 0)
        {
            // Upright, Skia covers the pixels between the rectangle's edges rounded to whole pixels, which the clip
            // then holds; each pixel's own test stands aside.
            var pixels = PixelsOf(toPixels, limit);
            clip = SKRectI.Intersect(clip, pixels);
            (top, bottom) = (pixels.Top, pixels.Bottom);
            test = new SKRect(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);
            if (clip.IsEmpty)
                return;
        }

        top = Math.Max(top, clip.Top);
        bottom = Math.Min(bottom, clip.Bottom);

        // The filtered channels come 256 times their levels.
        var alpha = tint.Alpha / 255f / 256;
        var scales = new Scales(
            Vector256.Create(tint.Blue / 255f * alpha), Vector256.Create(tint.Green / 255f * alpha),
            Vector256.Create(tint.Red / 255f * alpha), Vector256.Create(alpha));
        if (kernel == Kernel.Narrow)
        {
            FillNarrowRows(target, top, bottom, clip, back, test, source, scales);
            return;
        }

        if (kernel == Kernel.Plain)
        {
            FillPlainRows(target, top, bottom, clip, back, test, source, scales);
            return;
        }

        for (var y = top; y < bottom; y++)
        {
            if (RunOf(y, clip, back, test, source, inStretches: true) is var (from, to, rowU, rowV) && from < to)
                FillRow((uint*)(target.Pixels + (nint)y * target.Pitch), from, to, rowU, rowV, back, test, source, scales);
        }
    }

    /// <summary>
    /// The pixels of a row that may show the picture, and where the centre of the pixel left of the row's first one
    /// maps to: the centres mapped back into the picture move along a straight line.
    /// </summary>
    /// <param name="inStretches">
    /// Whether a run across many lines of texels is narrowed in stretches (<see cref="InkedAlong"/>): the eight-wide
    /// kernel gains by it, while the narrower ones spend about what they save, in fewer pixels, on the look-ups.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int From, int To, float RowU, float RowV) RunOf(int y, SKRectI clip, in Matrix3x2 back, SKRect test, PixelRows source, bool inStretches)
    {
        var centreY = y + 0.5f;
        var rowU = centreY * back.M21 + back.M31;
        var rowV = centreY * back.M22 + back.M32;
        var (from, to) = (clip.Left, clip.Right);

        // Without edges to test, as for an upright picture, every pixel of the clip's row may show it.
        if (!float.IsNegativeInfinity(test.Left))
        {
            (from, to) = SpanOf(back.M11, rowU, test.Left, test.Right, from, to);
            (from, to) = SpanOf(back.M12, rowV, test.Top, test.Bottom, from, to);
        }

        if (source.Ink == null || from >= to)
            return (from, to, rowU, rowV);

        // No pixel's bytes depend on those taken with it, so the run may start anywhere.
        var (inkFrom, inkTo) = inStretches
            ? InkedAlong(source, back, rowU, rowV, from, to)
            : Inked(source, back, rowU, rowV, from, to);
        return (inkFrom, Math.Max(inkFrom, inkTo), rowU, rowV);
    }

    /// <summary>
    /// As <see cref="Inked"/>, for a run that may cross many lines of texels: it is narrowed from each end by stretches
    /// short enough to be looked up, leaving out those that reach no ink, so that the empty corners about a turned
    /// picture are not sampled.
    /// </summary>
    private static (int From, int To) InkedAlong(PixelRows source, in Matrix3x2 back, float rowU, float rowV, int from, int to)
    {
        var slope = MathF.Abs(back.M12);
        if (slope * (to - from) <= MaxInkLines - InkLineMargin)
            return Inked(source, back, rowU, rowV, from, to);
        if (slope > MaxInkLines - InkLineMargin)
            return (from, to);

        var stretch = Math.Max((int)((MaxInkLines - InkLineMargin) / slope), 1);
        var (inkFrom, inkTo) = (to, to);
        for (var start = from; start < to; start += stretch)
        {
            if (Inked(source, back, rowU, rowV, start, Math.Min(start + stretch, to)) is var (a, b) && a < b)
            {
                (inkFrom, inkTo) = (a, b);
                break;
            }
        }

        if (inkFrom >= to)
            return (from, from);
        for (var end = to; end > inkTo; end -= stretch)
        {
            if (Inked(source, back, rowU, rowV, Math.Max(end - stretch, inkTo), end) is var (a, b) && a < b)
                return (inkFrom, b);
        }

        return (inkFrom, inkTo);
    }

    /// <summary>
    /// The vector fills read texels by pairs, side by side and one above the other, so a picture a texel wide or high is
    /// filled from a copy with that texel twice over: every pair then mixes a texel with itself, as the picture reads.
    /// </summary>
    private static void FillDoubled(PixelRows target, SKRectI clip, PixelRows source, Matrix3x2 toPixels, SKRect limit, SKColor tint, Kernel kernel)
    {
        var (width, height) = (Math.Max(source.Width, 2), Math.Max(source.Height, 2));
        var texels = ArrayPool<uint>.Shared.Rent(width * height);
        try
        {
            fixed (uint* copy = texels)
            {
                for (var y = 0; y < height; y++)
                {
                    var line = (uint*)(source.Pixels + (nint)Math.Min(y, source.Height - 1) * source.Pitch);
                    for (var x = 0; x < width; x++)
                        copy[y * width + x] = line[Math.Min(x, source.Width - 1)];
                }

                Fill(target, clip, new PixelRows((nint)copy, width * BytesPerPixel, width, height), toPixels, limit, tint, kernel);
            }
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(texels);
        }
    }

    /// <summary>
    /// Narrows a run of pixels of a row to those that may read a texel holding anything: a pixel whose four texels are
    /// all empty puts down what lies beneath as it was, filled or not. The run stays wider than that, so that each pixel
    /// still decides for itself.
    /// </summary>
    private static (int From, int To) Inked(PixelRows source, in Matrix3x2 back, float rowU, float rowV, int from, int to)
    {
        // The lines of texels that the samples along the run read, a line more on each side against rounding.
        var (start, end) = (rowV + back.M12 * (from + 0.5f), rowV + back.M12 * (to - 0.5f));
        var first = Math.Max(PairOf(MathF.Min(start, end), source.Height).First - 1, 0);
        var last = Math.Min(PairOf(MathF.Max(start, end), source.Height).First + 2, source.Height - 1);
        if (last - first > MaxInkLines)
            return (from, to);

        // The blocks about those lines hold their ink and perhaps a little more, which only leaves the run a little wider.
        var ink = source.Ink!;
        var blocks = 2 * source.Height;
        var (left, right) = (int.MaxValue, int.MinValue);
        for (var block = first / InkBlock; block <= last / InkBlock; block++)
            (left, right) = (Math.Min(left, ink[blocks + 2 * block]), Math.Max(right, ink[blocks + 2 * block + 1]));
        if (right < left)
            return (from, from);

        // A sample at u reads the columns c and c + 1, where c is u - 1/2 rounded down and held within the picture (as
        // PairOf has it): it reaches the ink from u = left - 1/2 on, and leaves it at u = right + 3/2. Held at an edge,
        // it reaches it anyway.
        var low = left <= 1 ? float.NegativeInfinity : left - 0.5f;
        var high = right >= source.Width - 2 ? float.PositiveInfinity : right + 1.5f;
        return float.IsInfinity(low) && float.IsInfinity(high) ? (from, to) : SpanOf(back.M11, rowU, low, high, from, to);
    }

    /// <summary>
    /// Where along one axis a pixel's centre, mapped back to a coordinate, samples the picture: the first of the two
    /// texels it mixes, held within the picture with the second, and the weight of the second, from 0 to 1. The sample
    /// lies half a texel before the coordinate, and beyond the picture's edges a texel out at most, where it reads the
    /// texel at the edge alone. This is what the plain kernel does and what narrowing a run to its ink assumes; the
    /// vector kernels must give what the plain one gives, as their tests check.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int First, float Weight) PairOf(float at, int size)
    {
        var sample = MathF.Min(MathF.Max(at - 0.5f, -1), size);
        var first = Math.Clamp((int)MathF.Floor(sample), 0, Math.Max(size - 2, 0));
        return (first, Math.Clamp(sample - first, 0, 1));
    }

    /// <summary>
    /// For each line of a picture's texels, the first and last column that holds anything, the first beyond the last
    /// where the line is empty; then the same for each block of <see cref="InkBlock"/> lines from the top, the last
    /// block perhaps shorter. Null where the picture is filled to its edges, and narrowing a run would gain nothing.
    /// </summary>
    public static int[]? InkOf(nint pixels, int pitch, int width, int height)
    {
        if (pixels == 0 || width < 2 || height < 2)
            return null;

        var ink = new int[2 * height + 2 * ((height + InkBlock - 1) / InkBlock)];
        var isFull = true;
        for (var y = 0; y < height; y++)
        {
            var line = new ReadOnlySpan<uint>((void*)(pixels + (nint)y * pitch), width);
            var (left, right) = (line.IndexOfAnyExcept(0u), line.LastIndexOfAnyExcept(0u));
            (ink[2 * y], ink[2 * y + 1]) = left < 0 ? (width, -1) : (left, right);
            isFull &= left == 0 && right == width - 1;
        }

        for (var block = 0; block * InkBlock < height; block++)
        {
            var (left, right) = (width, -1);
            for (var y = block * InkBlock; y < Math.Min((block + 1) * InkBlock, height); y++)
                (left, right) = (Math.Min(left, ink[2 * y]), Math.Max(right, ink[2 * y + 1]));
            (ink[2 * height + 2 * block], ink[2 * height + 2 * block + 1]) = (left, right);
        }

        return isFull ? null : ink;
    }

    /// <summary>The rows that a rectangle of the picture may touch, a row wider on each side.</summary>
    private static (int Top, int Bottom) RowsOf(in Matrix3x2 toPixels, SKRect limit)
    {
        var a = Vector2.Transform(new Vector2(limit.Left, limit.Top), toPixels).Y;
        var b = Vector2.Transform(new Vector2(limit.Right, limit.Top), toPixels).Y;
        var c = Vector2.Transform(new Vector2(limit.Left, limit.Bottom), toPixels).Y;
        var d = Vector2.Transform(new Vector2(limit.Right, limit.Bottom), toPixels).Y;
        var (min, max) = (MathF.Min(MathF.Min(a, b), MathF.Min(c, d)), MathF.Max(MathF.Max(a, b), MathF.Max(c, d)));
        return ((int)Math.Clamp(MathF.Floor(min) - 1, -1, int.MaxValue / 2), (int)Math.Clamp(MathF.Ceiling(max) + 1, -1, int.MaxValue / 2));
    }

    /// <summary>The pixels that an upright rectangle covers: those between its edges rounded, halves up.</summary>
    internal static SKRectI PixelsOf(in Matrix3x2 toPixels, SKRect limit)
    {
        var a = Vector2.Transform(new Vector2(limit.Left, limit.Top), toPixels);
        var b = Vector2.Transform(new Vector2(limit.Right, limit.Bottom), toPixels);
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new SKRectI(Round(min.X), Round(min.Y), Round(max.X), Round(max.Y));
    }

    private static int Round(float pixels) => (int)Math.Clamp(MathF.Floor(pixels + 0.5f), -1, int.MaxValue / 2);

    /// <summary>
    /// Narrows a run of pixels of a row to those whose centres may map to within [low, high) along one of the picture's
    /// axes, a pixel wider on each side: each pixel is still tested on its own, so that the run decides nothing.
    /// </summary>
    private static (int From, int To) SpanOf(float step, float start, float low, float high, int from, int to)
    {
        // At a centre x + 0.5 the coordinate is step * (x + 0.5) + start.
        if (MathF.Abs(step) < 1e-12f)
            return start >= low - 1 && start <= high + 1 ? (from, to) : (from, from);

        var (a, b) = ((low - start) / step - 0.5f, (high - start) / step - 0.5f);
        var (min, max) = (MathF.Min(a, b), MathF.Max(a, b));
        if (!(max >= from - 1) || !(min <= to + 1))
            return (from, from);
        return (Math.Max(from, (int)MathF.Floor(MathF.Max(min, from - 1)) - 1), Math.Min(to, (int)MathF.Ceiling(MathF.Min(max, to + 1)) + 2));
    }

    private static void FillRow(uint* row, int from, int to, float rowU, float rowV, in Matrix3x2 back, SKRect limit, PixelRows source, in Scales scales)
    {
        var centres = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (stepU, stepV) = (Vector256.Create(back.M11), Vector256.Create(back.M12));
        var (startU, startV) = (Vector256.Create(rowU), Vector256.Create(rowV));
        var (left, right) = (Vector256.Create(limit.Left), Vector256.Create(limit.Right));
        var (top, bottom) = (Vector256.Create(limit.Top), Vector256.Create(limit.Bottom));

        // Sample points lie half a texel up and left of the centres; beyond the edges they stop a texel out.
        var half = Vector256.Create(0.5f);
        var (lowX, highX) = (Vector256.Create(-1f), Vector256.Create((float)source.Width));
        var (lowY, highY) = (Vector256.Create(-1f), Vector256.Create((float)source.Height));
        var (lastPair, lastY) = (Vector256.Create(source.Width - 2), Vector256.Create(source.Height - 1));
        var stride = Vector256.Create(source.Pitch / BytesPerPixel);
        var texels = (int*)source.Pixels;
        var end = Vector256.Create(to);
        var offsets = stackalloc int[2 * Lanes];

        for (var x = from; x < to; x += Lanes)
        {
            var centreX = Vector256.Create((float)x) + centres;
            var u = Fma.MultiplyAdd(centreX, stepU, startU);
            var v = Fma.MultiplyAdd(centreX, stepV, startV);
            var inside = (Vector256.GreaterThanOrEqual(u, left) & Vector256.LessThan(u, right) &
                Vector256.GreaterThanOrEqual(v, top) & Vector256.LessThan(v, bottom)).AsInt32() &
                Vector256.LessThan(Vector256.Create(x) + lanes, end);
            if (inside == Vector256<int>.Zero)
                continue;

            var sampleX = Avx.Min(Avx.Max(u - half, lowX), highX);
            var sampleY = Avx.Min(Avx.Max(v - half, lowY), highY);
            var floorY = Avx.RoundToNegativeInfinity(sampleY);
            var fractionY = sampleY - floorY;
            var line = Avx.ConvertToVector256Int32WithTruncation(floorY);
            // The pair of texels side by side that a sample mixes, held within the picture, with the weight of the right
            // one held to 0 to 1: beyond an edge all of it lies on the texel at the edge, as that texel read twice gives.
            var column = Vector256.Min(Vector256.Max(Avx.ConvertToVector256Int32WithTruncation(Avx.RoundToNegativeInfinity(sampleX)), Vector256<int>.Zero), lastPair);
            var fractionX = Avx.Min(Avx.Max(sampleX - Avx.ConvertToVector256Single(column), Vector256<float>.Zero), Vector256<float>.One);
            var y0 = Vector256.Min(Vector256.Max(line, Vector256<int>.Zero), lastY) * stride;
            var y1 = Vector256.Min(Vector256.Max(line + Vector256<int>.One, Vector256<int>.Zero), lastY) * stride;
            Avx.Store(offsets, y0 + column);
            Avx.Store(offsets + Lanes, y1 + column);
            var (t00, t01) = PairsOf(texels, offsets);
            var (t10, t11) = PairsOf(texels, offsets + Lanes);

            // Premultiplied: where all four texels have no alpha, there is nothing to put down.
            if (Vector256.ShiftRightLogical((t00 | t01 | t10 | t11) & inside, 24) == Vector256<int>.Zero)
                continue;

            // Across, in steps of 1/256 of a texel: two channels to a word at a time, each product within its half.
            var across = Avx.ConvertToVector256Int32WithTruncation(Fma.MultiplyAdd(fractionX, Vector256.Create(256f), half));
            var toRight = across | Avx2.ShiftLeftLogical(across, 16);
            var toLeft = Vector256.Create(0x0100_0100) - toRight;
            var (upperRb, upperAg) = Across(t00, t01, toLeft, toRight);
            var (lowerRb, lowerAg) = Across(t10, t11, toLeft, toRight);

            // Down, in floating point; the channels are still 256 times their levels, which the scales take back.
            var blue = Down(upperRb, lowerRb, 0, fractionY) * scales.Blue;
            var red = Down(upperRb, lowerRb, 16, fractionY) * scales.Red;
            var green = Down(upperAg, lowerAg, 0, fractionY) * scales.Green;
            var alpha = Down(upperAg, lowerAg, 16, fractionY) * scales.Alpha;

            // Source over: what lies beneath, by one minus the picture's alpha (what it leaves of full alpha).
            var at = (int*)(row + x);
            var isFull = inside == Vector256<int>.AllBitsSet;
            Vector256<int> result;
            if (Vector256.EqualsAll(alpha, Vector256.Create(255f)))
            {
                result = Pixels(blue, green, red, alpha);
            }
            else
            {
                var under = isFull ? Avx.LoadVector256(at) : Avx2.MaskLoad(at, inside);
                // An opaque pixel lets exactly none through, so that blended with a group that is not wholly opaque it
                // comes out as it is put down with one that is: which pixels a group takes, which the clip moves, does
                // not show.
                var oneMinusAlpha = (Vector256.Create(255f) - alpha) * Vector256.Create(1 / 255f);
                result = Pixels(
                    Fma.MultiplyAdd(Channel(under, 0), oneMinusAlpha, blue), Fma.MultiplyAdd(Channel(under, 8), oneMinusAlpha, green),
                    Fma.MultiplyAdd(Channel(under, 16), oneMinusAlpha, red), Fma.MultiplyAdd(Channel(under, 24), oneMinusAlpha, alpha));
            }

            if (isFull)
                Avx.Store(at, result);
            else
                Avx2.MaskStore(at, inside, result);
        }
    }

    /// <summary>
    /// As <see cref="FillRow"/>, four pixels at a time, in the vectors that every processor with any has: SSE2 on x64 and
    /// AdvSimd on ARM64, and what came after them. The two texels side by side that a sample mixes lie next to each other
    /// in memory and are read together; a sample beyond the picture's left or right edge reads the pair at that edge with
    /// all its weight on the texel at it, which is what the texel read twice gives, and so for the rows.
    /// </summary>
    /// <remarks>
    /// It takes all the rows at once, so that what they share is worked out once rather than for each row. A texel lets
    /// through what lies beneath by one minus its alpha.
    /// </remarks>
    private static void FillNarrowRows(PixelRows target, int top, int bottom, SKRectI clip, in Matrix3x2 back, SKRect limit, PixelRows source, in Scales scales)
    {
        // Upright, the samples of a row all lie on one line of texels, and no edge is tested; each kind has a loop of its
        // own, so that neither carries the other's steps.
        if (back.M12 == 0 && float.IsNegativeInfinity(limit.Left))
            FillNarrowRows<Upright>(target, top, bottom, clip, back, limit, source, scales);
        else
            FillNarrowRows<Turned>(target, top, bottom, clip, back, limit, source, scales);
    }

    private static void FillNarrowRows<TPlacement>(PixelRows target, int top, int bottom, SKRectI clip, in Matrix3x2 back, SKRect limit, PixelRows source, in Scales scales)
        where TPlacement : struct, IPlacement
    {
        var centres = Vector128.Create(0.5f, 1.5f, 2.5f, 3.5f);
        var lanes = Vector128.Create(0, 1, 2, 3);
        var (stepU, stepV) = (Vector128.Create(back.M11), Vector128.Create(back.M12));
        var (left, right) = (Vector128.Create(limit.Left), Vector128.Create(limit.Right));
        var (upper, lower) = (Vector128.Create(limit.Top), Vector128.Create(limit.Bottom));
        var half = Vector128.Create(0.5f);
        var (lowX, highX) = (Vector128.Create(-1f), Vector128.Create((float)source.Width));
        var (lowY, highY) = (Vector128.Create(-1f), Vector128.Create((float)source.Height));
        var (lastX, lastY) = (Vector128.Create((float)(source.Width - 2)), Vector128.Create((float)(source.Height - 2)));
        var texels = (int*)source.Pixels;
        var below = source.Pitch / BytesPerPixel;
        var stride = Vector128.Create(below);
        var isInWords = below <= short.MaxValue && source.Height <= short.MaxValue;
        // From a sample's texel to the lower line's texel that one further along the row reads; only a hint.
        var ahead = (nint)MathF.Round(AheadPixels * (back.M11 + back.M12 * below)) + below;
        // The tint takes off from each channel, in 16 bits, what it leaves of the channel's full level.
        var (tintB, tintG, tintR, tintA) = (OneMinus(scales.Blue), OneMinus(scales.Green), OneMinus(scales.Red), OneMinus(scales.Alpha));
        var tintRb = Bytes.Of(Vector128.Create(tintB | tintR << 16).AsUInt16());
        var tintAg = Bytes.Of(Vector128.Create(tintG | tintA << 16).AsUInt16());
        var isTinted = (tintB | tintG | tintR | tintA) != 0;
        var level = Vector128.Create(0x00FF_00FF);
        var alphaWords = Vector128.Create(unchecked((int)0xFFFF_0000));

        for (var y = top; y < bottom; y++)
        {
            var (from, to, rowU, rowV) = RunOf(y, clip, back, limit, source, inStretches: false);
            if (from >= to)
                continue;

            var row = (uint*)(target.Pixels + (nint)y * target.Pitch);
            var (startU, startV) = (Vector128.Create(rowU), Vector128.Create(rowV));
            var end = Vector128.Create(to);
            // Upright, every sample of a row lies on the line of the row's start: the row does not step down the picture.
            var (rowLines, rowWeight) = TPlacement.IsUpright ? LinesAt(startV, lowY, highY, lastY, stride, isInWords) : default;
            for (var x = from; x < to; x += NarrowLanes)
            {
                var centreX = Vector128.Create((float)x) + centres;
                var u = centreX * stepU + startU;
                var inside = Vector128.LessThan(Vector128.Create(x) + lanes, end);
                var (lines, weight) = (rowLines, rowWeight);
                if (!TPlacement.IsUpright)
                {
                    var v = centreX * stepV + startV;
                    inside &= (Vector128.GreaterThanOrEqual(u, left) & Vector128.LessThan(u, right) &
                        Vector128.GreaterThanOrEqual(v, upper) & Vector128.LessThan(v, lower)).AsInt32();
                    if (inside == Vector128<int>.Zero)
                        continue;
                    (lines, weight) = LinesAt(v, lowY, highY, lastY, stride, isInWords);
                }

                // Held within the picture as floats, which every processor's vectors compare at once.
                var sampleX = Vector128.MinNative(Vector128.MaxNative(u - half, lowX), highX);
                // Rounded down and held within the picture: held first and then truncated, which is the same from -1 on.
                var column = Vector128.ConvertToInt32Native(Vector128.MinNative(Vector128.MaxNative(sampleX, Vector128<float>.Zero), lastX));
                var fractionX = Vector128.MinNative(Vector128.MaxNative(sampleX - Vector128.ConvertToSingle(column), Vector128<float>.Zero), Vector128<float>.One);
                var at = lines + column;
                if (!TPlacement.IsUpright && Sse.IsSupported)
                    Sse.Prefetch0(texels + (uint)at.ToScalar() + ahead);
                var (t00, t01, t10, t11) = TexelsAt(texels, at, below, lanes);
                if (Vector128.ShiftRightLogical((t00 | t01 | t10 | t11) & inside, 24) == Vector128<int>.Zero)
                    continue;

                var across = Vector128.ConvertToInt32Native(fractionX * Vector128.Create(256f) + half);
                var toRight = across | Vector128.ShiftLeft(across, 16);
                var toLeft = Vector128.Create(0x0100_0100) - toRight;
                var (upperRb, upperAg) = Across(t00, t01, toLeft, toRight);
                var (lowerRb, lowerAg) = Across(t10, t11, toLeft, toRight);
                // Down, and the tint, in 16 bits: each channel 256 times its level, within a 256th of it.
                var rb = upperRb - MultiplyHigh(upperRb, weight) + MultiplyHigh(lowerRb, weight);
                var ag = upperAg - MultiplyHigh(upperAg, weight) + MultiplyHigh(lowerAg, weight);
                if (isTinted)
                {
                    rb -= MultiplyHigh(rb, tintRb);
                    ag -= MultiplyHigh(ag, tintAg);
                }

                var pixels = (int*)(row + x);
                var isFull = inside == Vector128<int>.AllBitsSet;
                if ((ag.AsInt32() & alphaWords) != Vector128.Create(unchecked((int)0xFF00_0000)))
                {
                    // Source over: what lies beneath, 256 times its levels, by one minus the picture's alpha.
                    var under = isFull ? Vector128.Load(pixels) : Vector128.Create(
                        inside[0] != 0 ? pixels[0] : 0, inside[1] != 0 ? pixels[1] : 0, inside[2] != 0 ? pixels[2] : 0, inside[3] != 0 ? pixels[3] : 0);
                    var alpha = ag.AsInt32() & alphaWords;
                    var words = Vector128.SubtractSaturate(Vector128.Create((ushort)0xFF00), (alpha | Vector128.ShiftRightLogical(alpha, 16)).AsUInt16());
                    // Up to full: the upper word of 257 times each, which its bytes give as they are.
                    var highs = Vector128.ShiftRightLogical(words, 8);
                    var oneMinusAlpha = Bytes.Of(Vector128.AddSaturate(words, highs + Vector128.ShiftRightLogical(highs + (words & Vector128.Create((ushort)0xFF)), 8)));
                    rb = Vector128.AddSaturate(rb, MultiplyHighByLevels((under & level).AsUInt16(), oneMinusAlpha));
                    ag = Vector128.AddSaturate(ag, MultiplyHighByLevels((Vector128.ShiftRightLogical(under, 8) & level).AsUInt16(), oneMinusAlpha));
                }

                // To whole levels, halves up.
                var half16 = Vector128.Create((ushort)0x80);
                var result = Vector128.ShiftRightLogical(Vector128.AddSaturate(rb, half16), 8).AsInt32() |
                    (Vector128.AddSaturate(ag, half16).AsInt32() & Vector128.Create(unchecked((int)0xFF00_FF00)));

                if (isFull)
                    result.Store(pixels);
                else
                {
                    for (var lane = 0; lane < NarrowLanes; lane++)
                    {
                        if (inside[lane] != 0)
                            pixels[lane] = result[lane];
                    }
                }
            }
        }
    }

    /// <summary>
    /// Where the lines of texels that four samples mix start, by their coordinates down the picture, and the weight of
    /// the lower line, in 65536ths, in both halves of a word.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<int> Lines, Bytes Weight) LinesAt(Vector128<float> v, Vector128<float> low, Vector128<float> high, Vector128<float> last, Vector128<int> stride, bool isInWords)
    {
        // Held within the picture as floats, and rounded down as the columns are.
        var sample = Vector128.MinNative(Vector128.MaxNative(v - Vector128.Create(0.5f), low), high);
        var line = Vector128.ConvertToInt32Native(Vector128.MinNative(Vector128.MaxNative(sample, Vector128<float>.Zero), last));
        var fraction = Vector128.MinNative(Vector128.MaxNative(sample - Vector128.ConvertToSingle(line), Vector128<float>.Zero), Vector128<float>.One);
        var downward = Round(Vector128.MinNative(fraction * Vector128.Create(65536f), Vector128.Create(65535f)));
        return (Offsets(line, stride, isInWords), Bytes.Of((downward | Vector128.ShiftLeft(downward, 16)).AsUInt16()));
    }

    /// <summary>
    /// The four texels that each of four samples mixes, from the offsets of their upper left ones: left and right, in the
    /// line of the offset and in the line below it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<int> T00, Vector128<int> T01, Vector128<int> T10, Vector128<int> T11) TexelsAt(int* texels, Vector128<int> at, int below, Vector128<int> lanes)
    {
        var first = texels + (uint)at.ToScalar();
        if (at == Vector128.Create(at.ToScalar()) + lanes)
        {
            // Four texels side by side, as the samples of a picture only moved, or turned a little, mostly read: the
            // left texels lie as they are in memory, and the right ones a texel further on.
            return (Vector128.Load(first), Vector128.Load(first + 1), Vector128.Load(first + below), Vector128.Load(first + below + 1));
        }

        // Each pair, left and right, as one long: the lower rows a row's pitch further on. The other offsets, never
        // negative, come out two at a time, as longs: SSE2 moves the upper one down rather than through memory.
        var pairs = at.AsUInt64();
        var (at01, at23) = (pairs.ToScalar(), Sse2.IsSupported ? Sse2.UnpackHigh(pairs, pairs).ToScalar() : pairs.GetElement(1));
        var at1 = texels + (nint)(at01 >> 32);
        var at2 = texels + (uint)at23;
        var at3 = texels + (nint)(at23 >> 32);
        var (t00, t01) = Apart(Pairs(first, at1), Pairs(at2, at3));
        var (t10, t11) = Apart(Pairs(first + below, at1 + below), Pairs(at2 + below, at3 + below));
        return (t00, t01, t10, t11);
    }

    /// <summary>
    /// As <see cref="FillNarrowRows"/>, a pixel at a time, for a processor without the vectors it uses: the same steps in
    /// the same whole numbers, so that it gives the same bytes.
    /// </summary>
    private static void FillPlainRows(PixelRows target, int top, int bottom, SKRectI clip, in Matrix3x2 back, SKRect limit, PixelRows source, in Scales scales)
    {
        var texels = (uint*)source.Pixels;
        var below = source.Pitch / BytesPerPixel;
        var oneMinusTint = (OneMinus(scales.Blue), OneMinus(scales.Green), OneMinus(scales.Red), OneMinus(scales.Alpha));
        for (var y = top; y < bottom; y++)
        {
            var (from, to, rowU, rowV) = RunOf(y, clip, back, limit, source, inStretches: false);
            var row = (uint*)(target.Pixels + (nint)y * target.Pitch);
            for (var x = from; x < to; x++)
            {
                var centreX = x + 0.5f;
                var (u, v) = (centreX * back.M11 + rowU, centreX * back.M12 + rowV);
                if (!(u >= limit.Left && u < limit.Right && v >= limit.Top && v < limit.Bottom))
                    continue;

                var (column, acrossWeight) = PairOf(u, source.Width);
                var (line, downWeight) = PairOf(v, source.Height);
                var at = texels + (nint)line * below + column;
                var (t00, t01, t10, t11) = (at[0], at[1], at[below], at[below + 1]);
                if ((t00 | t01 | t10 | t11) >> 24 == 0)
                    continue;

                var across = (uint)(int)(acrossWeight * 256f + 0.5f);
                var down = (uint)Math.Min((int)MathF.Round(downWeight * 65536f), 0xFFFF);
                var alpha = Mixed(t00, t01, t10, t11, 24, across, down, oneMinusTint.Item4);
                var oneMinusAlpha = alpha >= 0xFF00 ? 0u : 0xFF00 - alpha;
                oneMinusAlpha = Math.Min(oneMinusAlpha + (oneMinusAlpha * 257 >> 16), 0xFFFF);
                var under = row[x];
                row[x] = Level(alpha, under, 24, oneMinusAlpha) << 24 |
                    Level(Mixed(t00, t01, t10, t11, 16, across, down, oneMinusTint.Item3), under, 16, oneMinusAlpha) << 16 |
                    Level(Mixed(t00, t01, t10, t11, 8, across, down, oneMinusTint.Item2), under, 8, oneMinusAlpha) << 8 |
                    Level(Mixed(t00, t01, t10, t11, 0, across, down, oneMinusTint.Item1), under, 0, oneMinusAlpha);
            }
        }
    }

    /// <summary>
    /// One channel of four texels mixed across by a weight of 0 to 256, down by one of 0 to 65535, and lessened by one
    /// minus the tint: 256 times its level, within a 256th of it, as a word of the narrow fill holds it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mixed(uint t00, uint t01, uint t10, uint t11, int shift, uint across, uint down, ushort oneMinusTint)
    {
        var upper = (t00 >> shift & 0xFF) * (256 - across) + (t01 >> shift & 0xFF) * across;
        var lower = (t10 >> shift & 0xFF) * (256 - across) + (t11 >> shift & 0xFF) * across;
        var mixed = (ushort)(upper - (upper * down >> 16) + (lower * down >> 16));
        return mixed - (mixed * (uint)oneMinusTint >> 16);
    }

    /// <summary>A channel, 256 times its level, over what lies beneath by one minus the picture's alpha, to a whole level.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Level(uint channel, uint under, int shift, uint oneMinusAlpha)
    {
        var blended = Math.Min(channel + (((under >> shift & 0xFF) << 8) * oneMinusAlpha >> 16), 0xFFFF);
        return Math.Min(blended + 0x80, 0xFFFF) >> 8;
    }

    /// <summary>
    /// One minus a scale of the tint, in 65536ths: what of a channel the tint takes off, none for a full channel and all
    /// for none.
    /// </summary>
    private static ushort OneMinus(Vector256<float> scale) =>
        (ushort)Math.Clamp((int)MathF.Round((1 - scale.ToScalar() * 256) * 65536), 0, 0xFFFF);

    /// <summary>
    /// Rounds values of 0 to 2^23 to whole numbers, halves to even, as <see cref="MathF.Round(float)"/> does: SSE2
    /// converts so in one step, and elsewhere a float added to 2^23 keeps no fraction.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Round(Vector128<float> value) => Sse2.IsSupported
        ? Sse2.ConvertToVector128Int32(value)
        : (value + Vector128.Create(8388608f)).AsInt32() - Vector128.Create(0x4B00_0000);

    /// <summary>
    /// Where lines of texels start, by their pitch in texels. x64 multiplies whole ints only from SSE4.1 on, and slowly
    /// then; lines and a pitch that fit in a word multiply there as words, in one step of SSE2, with nothing in their upper
    /// halves to add.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Offsets(Vector128<int> lines, Vector128<int> pitch, bool isInWords) =>
        Sse2.IsSupported && isInWords ? Sse2.MultiplyAddAdjacent(lines.AsInt16(), pitch.AsInt16()) : lines * pitch;

    /// <summary>Two pairs of texels side by side, each read as a long.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<long> Pairs(int* first, int* second) => Sse2.IsSupported
        ? Sse2.LoadHigh(Sse2.LoadScalarVector128((double*)first), (double*)second).AsInt64()
        : Vector128.Create(Unsafe.ReadUnaligned<long>(first), Unsafe.ReadUnaligned<long>(second));

    /// <summary>Pairs of texels, each read as a long, as the left texels and the right ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<int> Left, Vector128<int> Right) Apart(Vector128<long> pairs01, Vector128<long> pairs23)
    {
        if (Sse.IsSupported)
        {
            var (a, b) = (pairs01.AsSingle(), pairs23.AsSingle());
            return (Sse.Shuffle(a, b, 0b10_00_10_00).AsInt32(), Sse.Shuffle(a, b, 0b11_01_11_01).AsInt32());
        }

        return (Vector128.Narrow(pairs01, pairs23),
            Vector128.Narrow(Vector128.ShiftRightLogical(pairs01, 32), Vector128.ShiftRightLogical(pairs23, 32)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<ushort> Rb, Vector128<ushort> Ag) Across(Vector128<int> left, Vector128<int> right, Vector128<int> leftWeight, Vector128<int> rightWeight)
    {
        var mask = Vector128.Create(0x00FF_00FF);
        var rb = (left & mask).AsUInt16() * leftWeight.AsUInt16() + (right & mask).AsUInt16() * rightWeight.AsUInt16();
        var ag = (Vector128.ShiftRightLogical(left, 8) & mask).AsUInt16() * leftWeight.AsUInt16() +
            (Vector128.ShiftRightLogical(right, 8) & mask).AsUInt16() * rightWeight.AsUInt16();
        return (rb, ag);
    }

    /// <summary>
    /// The upper words of words multiplied. The portable vectors have no such multiplication, so elsewhere than on x64,
    /// which has it in SSE2, it is put together from the bytes' products, which each fit in a word: widening to whole
    /// ints instead takes twice the steps without SSE4.1. Both give the same bytes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> MultiplyHigh(Vector128<ushort> words, Bytes by) =>
        Sse2.IsSupported ? Sse2.MultiplyHigh(words, by.Words) : MultiplyHighByBytes(words, by);

    /// <summary>As <see cref="MultiplyHigh"/>, from the bytes' products alone, as processors other than x64 take it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector128<ushort> MultiplyHighByBytes(Vector128<ushort> words, Bytes by)
    {
        var (high, low) = (Vector128.ShiftRightLogical(words, 8), words & Vector128.Create((ushort)0xFF));
        var (highByLow, lowByHigh) = (high * by.Low, low * by.High);
        // Only what the lower products carry whole into the upper word counts: less than a carry drops away anyway.
        var carries = (highByLow & Vector128.Create((ushort)0xFF)) + (lowByHigh & Vector128.Create((ushort)0xFF)) +
            Vector128.ShiftRightLogical(low * by.Low, 8);
        return high * by.High + Vector128.ShiftRightLogical(highByLow, 8) + Vector128.ShiftRightLogical(lowByHigh, 8) +
            Vector128.ShiftRightLogical(carries, 8);
    }

    /// <summary>As <see cref="MultiplyHigh"/>, for words 256 times levels of 0 to 255, given as the levels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> MultiplyHighByLevels(Vector128<ushort> levels, Bytes by) => Sse2.IsSupported
        ? Sse2.MultiplyHigh(Vector128.ShiftLeft(levels, 8), by.Words)
        : levels * by.High + Vector128.ShiftRightLogical(levels * by.Low, 8);

    /// <summary>
    /// Two texels mixed across by weights of 0 to 256, as the red and blue channels and as the alpha and green channels,
    /// each 256 times its level in one half of a word.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> Rb, Vector256<int> Ag) Across(Vector256<int> left, Vector256<int> right, Vector256<int> leftWeight, Vector256<int> rightWeight)
    {
        var mask = Vector256.Create(0x00FF_00FF);
        var rb = Avx2.MultiplyLow((left & mask).AsUInt16(), leftWeight.AsUInt16()) +
            Avx2.MultiplyLow((right & mask).AsUInt16(), rightWeight.AsUInt16());
        var ag = Avx2.MultiplyLow((Avx2.ShiftRightLogical(left, 8) & mask).AsUInt16(), leftWeight.AsUInt16()) +
            Avx2.MultiplyLow((Avx2.ShiftRightLogical(right, 8) & mask).AsUInt16(), rightWeight.AsUInt16());
        return (rb.AsInt32(), ag.AsInt32());
    }

    /// <summary>
    /// The pairs of texels side by side at eight offsets, as the left texels and the right ones, each pair read as a
    /// long: the processor's gathers take about twice as long as reading them one by one. The pairs go into the vectors
    /// in the order 0, 1, 4, 5 and 2, 3, 6, 7, which the shuffle within each half of the vectors then brings back into
    /// order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> Left, Vector256<int> Right) PairsOf(int* texels, int* offsets)
    {
        var first = Vector256.Create(
            Pairs(texels + offsets[0], texels + offsets[1]), Pairs(texels + offsets[4], texels + offsets[5])).AsSingle();
        var second = Vector256.Create(
            Pairs(texels + offsets[2], texels + offsets[3]), Pairs(texels + offsets[6], texels + offsets[7])).AsSingle();
        return (Avx.Shuffle(first, second, 0b10_00_10_00).AsInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsInt32());
    }

    /// <summary>One channel, from a half of the words of two rows mixed across, mixed down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Down(Vector256<int> upper, Vector256<int> lower, [ConstantExpected] byte shift, Vector256<float> fy)
    {
        var a = Avx.ConvertToVector256Single(Avx2.ShiftRightLogical(upper, shift) & Vector256.Create(0xFFFF));
        var b = Avx.ConvertToVector256Single(Avx2.ShiftRightLogical(lower, shift) & Vector256.Create(0xFFFF));
        return Fma.MultiplyAdd(b - a, fy, a);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Channel(Vector256<int> pixels, [ConstantExpected] byte shift) =>
        Avx.ConvertToVector256Single(Avx2.ShiftRightLogical(pixels, shift) & Vector256.Create(0xFF));

    /// <summary>
    /// Eight pixels from their four channels, each of 0 to 255 or a hair above, rounded to the nearest whole level,
    /// halves to even, and held at 255: packed down to words and then to bytes, which holds them there, and the bytes of
    /// each pixel brought together within each half of the vector.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Pixels(Vector256<float> blue, Vector256<float> green, Vector256<float> red, Vector256<float> alpha)
    {
        var blueGreen = Avx2.PackSignedSaturate(Avx.ConvertToVector256Int32(blue), Avx.ConvertToVector256Int32(green));
        var redAlpha = Avx2.PackSignedSaturate(Avx.ConvertToVector256Int32(red), Avx.ConvertToVector256Int32(alpha));
        var channels = Avx2.PackUnsignedSaturate(blueGreen, redAlpha);
        return Avx2.Shuffle(channels, Vector256.Create((byte)0, 4, 8, 12, 1, 5, 9, 13, 2, 6, 10, 14, 3, 7, 11, 15, 0, 4, 8, 12, 1, 5, 9, 13, 2, 6, 10, 14, 3, 7, 11, 15)).AsInt32();
    }

    /// <summary>
    /// Which of the fill's loops runs: eight pixels at a time with gathers, four with the narrow vectors alone, or one at a
    /// time with no vectors.
    /// </summary>
    internal enum Kernel
    {
        Wide,
        Narrow,
        Plain,
    }

    /// <summary>What the four-wide fill's loop is built for: <see cref="Upright"/> pictures, or any.</summary>
    private interface IPlacement
    {
        static abstract bool IsUpright { get; }
    }

    /// <summary>Pictures neither turned nor sheared, whose edges the clip holds: scaled, mirrored or only moved.</summary>
    private readonly struct Upright : IPlacement
    {
        public static bool IsUpright => true;
    }

    /// <summary>Pictures under any matrix.</summary>
    private readonly struct Turned : IPlacement
    {
        public static bool IsUpright => false;
    }

    /// <summary>Words, as their upper bytes and their lower ones, to multiply others by.</summary>
    internal readonly record struct Bytes(Vector128<ushort> Words, Vector128<ushort> High, Vector128<ushort> Low)
    {
        public static Bytes Of(Vector128<ushort> words) =>
            new(words, Vector128.ShiftRightLogical(words, 8), words & Vector128.Create((ushort)0xFF));
    }

    /// <summary>What the tint and alpha multiply each channel by, from the lowest byte up.</summary>
    private readonly record struct Scales(Vector256<float> Blue, Vector256<float> Green, Vector256<float> Red, Vector256<float> Alpha);
}
