/*
 * Scans a raster for top edges of ink not yet walked, follows each round its closed loop of pixel
 * corners, and thins that loop to the corners that shape it. The set of walked pixels, shared by
 * the scan and the walks, keeps a loop from being traced twice. The raster's pixels must be in
 * memory, as they are read through its pixmap.
 */
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Finds the outer edge of each island of a raster, in pixels with y down.</summary>
internal static class OutlineTracer
{
    private const byte MinAlpha = 96;
    /// <summary>
    /// In pixels: the steps of a 45-degree edge stray about 0.71 from a straight line, so they are
    /// smoothed away.
    /// </summary>
    private const float Tolerance = 1.1f;

    /// <summary>The outlines, largest first.</summary>
    public static List<Vector2[]> Trace(Raster raster)
    {
        using var pixmap = raster.Image.PeekPixels();
        var ink = new InkMap(pixmap.GetPixelSpan(), raster.Width, raster.Height);
        var walked = new HashSet<SKPointI>();
        var outlines = new List<Vector2[]>();
        for (var y = 0; y < raster.Height; y++)
        {
            for (var x = 0; x < raster.Width; x++)
            {
                if (!ink.At(x, y) || ink.At(x, y - 1) || walked.Contains(new SKPointI(x, y)))
                    continue;

                // The edge of a hole runs the other way round, so its area is negative.
                var outline = Simplify(Walk(ink, new SKPointI(x, y), walked));
                // A lone pixel is dropped too, as it thins to two opposite corners with area 0.
                if (Area(outline) > 0)
                    outlines.Add(outline);
            }
        }

        return [.. outlines.OrderByDescending(Area)];
    }

    /// <summary>Follows pixel edges with the ink on the right, back to the start.</summary>
    private static List<Vector2> Walk(InkMap ink, SKPointI start, HashSet<SKPointI> walked)
    {
        var points = new List<Vector2>();
        var (x, y, dx, dy) = (start.X, start.Y, 1, 0);
        do
        {
            points.Add(new Vector2(x, y));
            // Only a step to the right runs along a pixel's top edge, where the scan looks for
            // starts.
            if (dx == 1)
                walked.Add(new SKPointI(x, y));
            (x, y) = (x + dx, y + dy);

            // Testing ahead on the right first parts pixels that touch only at a corner. Heading
            // right at (x, y), this reads pixel (x, y), then (x, y - 1).
            if (!ink.At(x + (dx - dy - 1) / 2, y + (dy + dx - 1) / 2))
                (dx, dy) = (-dy, dx);
            else if (ink.At(x + (dx + dy - 1) / 2, y + (dy - dx - 1) / 2))
                (dx, dy) = (dy, -dx);
        }
        while (x != start.X || y != start.Y || dx != 1);

        points.Add(points[0]);
        return points;
    }

    private static Vector2[] Simplify(List<Vector2> loop)
    {
        var kept = new List<Vector2>();
        // The loop ends on its first point, so taken whole it would give no line to measure from.
        Keep(0, loop.Count / 2);
        Keep(loop.Count / 2, loop.Count - 1);
        return [.. kept];

        void Keep(int first, int last)
        {
            var along = Vector2.Normalize(loop[last] - loop[first]);
            var (farthest, distance) = (-1, Tolerance);
            for (var i = first + 1; i < last; i++)
            {
                var away = MathF.Abs(Cross(along, loop[i] - loop[first]));
                if (away > distance)
                    (farthest, distance) = (i, away);
            }

            if (farthest < 0)
            {
                // The last point is left to the next stretch, which starts with it.
                kept.Add(loop[first]);
                return;
            }

            Keep(first, farthest);
            Keep(farthest, last);
        }
    }

    private static float Area(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private readonly ref struct InkMap(ReadOnlySpan<byte> bgra, int width, int height)
    {
        private readonly ReadOnlySpan<byte> _bgra = bgra;

        /// <summary>
        /// A negative coordinate casts to a huge number, so everything outside the raster counts as
        /// empty.
        /// </summary>
        public bool At(int x, int y) => (uint)x < width && (uint)y < height && _bgra[(y * width + x) * 4 + 3] >= MinAlpha;
    }
}
