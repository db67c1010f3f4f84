/*
 * Gathers corners through Add, three to a triangle; Flush compares them with those last built,
 * makes new Skia vertices only where they differ, and records them with
 * StepRecorder.DrawTriangles. The two lists trade places, so their storage is reused.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>A list of triangles that is refilled each frame, and handed to Skia anew only when it came out different.</summary>
internal sealed class Triangles
{
    private List<Corner> _corners = [];
    /// <summary>
    /// The corners that _vertices was built from. Release empties both together, or the same
    /// corners added again would match and find no vertices to draw.
    /// </summary>
    private List<Corner> _drawn = [];
    private SKVertices? _vertices;

    public void Add(Vector2 position, Color color, Vector2 texel = default) =>
        _corners.Add(new Corner(new SKPoint(position.X, position.Y), StepRecorder.ToSkia(color), new SKPoint(texel.X, texel.Y)));

    /// <summary>Draws what was added, and starts afresh.</summary>
    public void Flush(StepRecorder painter, Matrix3x2 toPixels, Raster? texture = null)
    {
        if (!CollectionsMarshal.AsSpan(_corners).SequenceEqual(CollectionsMarshal.AsSpan(_drawn)))
        {
            // Comes before the swap, as it empties _drawn; after it, the new corners would be
            // lost.
            Release();
            (_drawn, _corners) = (_corners, _drawn);
            if (_drawn.Count > 0)
                _vertices = Build(_drawn, texture != null);
        }

        _corners.Clear();
        if (_vertices != null)
            painter.DrawTriangles(_vertices, toPixels, texture);
    }

    public void Release()
    {
        _vertices?.Dispose();
        _vertices = null;
        _drawn.Clear();
    }

    private static SKVertices Build(List<Corner> corners, bool hasTexture)
    {
        var (positions, colors) = (new SKPoint[corners.Count], new SKColor[corners.Count]);
        var texels = hasTexture ? new SKPoint[corners.Count] : null;
        for (var i = 0; i < corners.Count; i++)
        {
            (positions[i], colors[i], var texel) = corners[i];
            texels?[i] = texel;
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
    }

    /// <summary>
    /// As a record struct it compares by value, which the comparison in Flush rests on.
    /// </summary>
    private readonly record struct Corner(SKPoint Position, SKColor Color, SKPoint Texel);
}
