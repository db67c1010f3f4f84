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

    private static Cover CoverOf(ReadOnlySpan<uint> pixels, int width, SKRectI tile)
    {
        bool anyInk = false, anyGap = false;
        for (var y = tile.Top; y < tile.Bottom; y++)
        {
            var row = pixels.Slice(y * width + tile.Left, tile.Width);
            anyInk |= row.ContainsAnyExcept(0u);
            anyGap |= row.ContainsAnyExceptInRange(Solid, uint.MaxValue);
            if (anyInk && anyGap)
                return Cover.Partial;
        }

        return anyInk ? Cover.Opaque : Cover.Empty;
    }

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
