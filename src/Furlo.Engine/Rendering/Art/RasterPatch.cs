using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// A piece of a large raster. Drawing is bound by fill rate, so empty pieces are left out and opaque ones not blended.
/// </summary>
internal readonly record struct RasterPatch(SKRect Area, bool IsOpaque)
{
    private const int Tile = 32;
    private const uint Solid = 0xFF000000;

    private enum Cover
    {
        Empty,
        Partial,
        Opaque,
    }

    public static RasterPatch[] Cut(ReadOnlySpan<byte> bgra, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bgra);
        var patches = new List<RasterPatch>();
        for (var top = 0; top < height; top += Tile)
        {
            var bottom = Math.Min(top + Tile, height);
            var start = 0;
            var run = Cover.Empty;
            for (var left = 0; left < width; left += Tile)
            {
                // A pixel wider all round, because filtering reads the neighbours.
                var tile = new SKRectI(left - 1, top - 1, left + Tile + 1, bottom + 1);
                var cover = CoverOf(pixels, width, SKRectI.Intersect(tile, new SKRectI(0, 0, width, height)));
                if (cover == run)
                    continue;

                Add(patches, new SKRect(start, top, left, bottom), run);
                (start, run) = (left, cover);
            }

            Add(patches, new SKRect(start, top, width, bottom), run);
        }

        return [.. patches.OrderBy(patch => patch.IsOpaque)];
    }

    /// <summary>
    /// A rectangle of wholly opaque pixels about the middle (the opaque interior), empty where the middle is not opaque.
    /// It grows from the middle pixel a row or column at a time on each side, for as long as the new row or column is
    /// solid; a side that meets a pixel that is not stops for good, since a longer row only adds pixels.
    /// </summary>
    public static SKRectI OpaqueInteriorOf(ReadOnlySpan<byte> bgra, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bgra);
        var (x, y) = (width / 2, height / 2);
        var interior = new SKRectI(x, y, x + 1, y + 1);
        if (!IsSolid(pixels, width, interior))
            return SKRectI.Empty;

        var (growsLeft, growsUp, growsRight, growsDown) = (true, true, true, true);
        while (growsLeft || growsUp || growsRight || growsDown)
        {
            if (growsLeft &= interior.Left > 0 && IsSolid(pixels, width, new SKRectI(interior.Left - 1, interior.Top, interior.Left, interior.Bottom)))
                interior.Left--;
            if (growsUp &= interior.Top > 0 && IsSolid(pixels, width, new SKRectI(interior.Left, interior.Top - 1, interior.Right, interior.Top)))
                interior.Top--;
            if (growsRight &= interior.Right < width && IsSolid(pixels, width, new SKRectI(interior.Right, interior.Top, interior.Right + 1, interior.Bottom)))
                interior.Right++;
            if (growsDown &= interior.Bottom < height && IsSolid(pixels, width, new SKRectI(interior.Left, interior.Bottom, interior.Right, interior.Bottom + 1)))
                interior.Bottom++;
        }

        return interior;
    }

    private static Cover CoverOf(ReadOnlySpan<uint> pixels, int width, SKRectI tile)
    {
        bool anyInk = false, anyGap = false;
        for (var y = tile.Top; y < tile.Bottom; y++)
        {
            var row = Row(pixels, width, tile, y);
            anyInk |= row.ContainsAnyExcept(0u);
            anyGap |= HasGap(row);
            if (anyInk && anyGap)
                return Cover.Partial;
        }

        return anyInk ? Cover.Opaque : Cover.Empty;
    }

    private static bool IsSolid(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (HasGap(Row(pixels, width, area, y)))
                return false;
        }

        return true;
    }

    private static ReadOnlySpan<uint> Row(ReadOnlySpan<uint> pixels, int width, SKRectI area, int y) =>
        pixels.Slice(y * width + area.Left, area.Width);

    /// <summary>Whether a pixel of the row lets anything through.</summary>
    private static bool HasGap(ReadOnlySpan<uint> row) => row.ContainsAnyExceptInRange(Solid, uint.MaxValue);

    private static void Add(List<RasterPatch> patches, SKRect area, Cover cover)
    {
        if (cover == Cover.Empty)
            return;

        var isOpaque = cover == Cover.Opaque;
        var above = patches.FindLastIndex(patch => patch.IsOpaque == isOpaque
            && patch.Area.Bottom == area.Top && patch.Area.Left == area.Left && patch.Area.Right == area.Right);
        if (above >= 0)
            patches[above] = new RasterPatch(SKRect.Union(patches[above].Area, area), isOpaque);
        else
            patches.Add(new RasterPatch(area, isOpaque));
    }
}
