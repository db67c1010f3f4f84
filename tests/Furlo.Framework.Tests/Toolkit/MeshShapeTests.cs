/*
 * Pins the vertices, indices, colours and texture coordinates that MeshBuilder and MeshGrid
 * produce for small shapes that can be worked out by hand. The builder gathers shapes until Built
 * binds them to a new mesh, so several shapes can end up in one index list.
 */
using Pelko.Shapes;
using Pelko.Shapes.MeshBuilders;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class MeshShapeTests
{
    private readonly MeshBuilder _builder = new();

    [Fact]
    public void A_second_shape_counts_from_its_own_first_vertex_and_passes_the_hooks()
    {
        var square = new Bounds(default, new(2f));
        _builder.Plane(square, 1, 1);
        (_builder.inverseDiagonal, _builder.inverseXOrder, _builder.vertexFunc) = (true, true, point => point * 2f);
        // This square starts at vertex 4. Its reversed X order puts (1, -1) first, which the hook
        // doubles to (2, -2), while the texture coordinate stays with the right-hand side.
        _builder.Plane(square, 1, 1);
        var mesh = Built();

        Assert.Equal([0, 1, 3, 0, 3, 2, 4, 5, 6, 5, 7, 6], mesh.Indices);
        Assert.Equal([new(-1, -1, 0), new(1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(2, -2, 0)], mesh.Vertices[..5]);
        Assert.Equal(Vector2.UnitX, mesh.Uvs[4]);
    }

    [Fact]
    public void A_soft_ring_closes_its_seam_and_is_clear_at_both_edges()
    {
        _builder.Ellipse(default, new(4f), new(2f), smooth: 0.5f, 32);
        var mesh = Built();

        // 32 segments need 33 spokes of 4 vertices, which is 132, and 32 times 3 bands of 2
        // triangles make 576 indices. The last spoke repeats the first exactly, so that no gap
        // shows.
        Assert.Equal((132, 576, 131), (mesh.Vertices.Length, mesh.Indices.Length, mesh.Indices.Max()));
        Assert.Equal([3f, 3.5f, 4.5f, 5f], mesh.Vertices[..4].Select(vertex => vertex.X));
        Assert.Equal([0f, 1f, 1f, 0f], mesh.Colors[..4].Select(color => color.A));
        Assert.Equal(mesh.Vertices[..4], mesh.Vertices[^4..]);
    }

    [Fact]
    public void An_outline_straddles_its_corners_and_tiles_by_length()
    {
        // Half of the width is the square root of 2, the length of (1, 1), so corners shift by one
        // unit both ways. The perimeter is 8, so with 8 tiles the texture runs 0, 3, 4, 7, 8 along
        // it.
        _builder.Poly(default, [new(0, 0), new(3, 0), new(3, 1), new(0, 1)], MathF.Sqrt(8f), tilesCount: 8f);
        var mesh = Built();

        AssertNear(new(1f, 1f, 0f), mesh.Vertices[0]);
        AssertNear(new(4f, -1f, 0f), mesh.Vertices[3]);
        Assert.Equal([0f, 3f, 4f, 7f, 8f], mesh.Uvs.Select(uv => uv.Y).Distinct());
        Assert.Equal([6, 7, 9, 6, 9, 8], mesh.Indices[^6..]);
    }

    [Fact]
    public void A_grid_rounds_its_half_width_to_even_and_its_texture_flows()
    {
        using var host = new WindowlessHost();
        var grid = host.Load(scene => scene.AddRect("Net", new(5f)).With(new MeshRenderer()).With(new MeshGrid()));
        grid.animationVelocity = new(2f, 0f);
        grid.CreateGridX();
        host.Run(0.5f);
        var mesh = grid.meshFilter.Mesh!;

        // Half of 5 is 2.5, which rounds to the even 2 and gives five lines; rounding up would
        // give seven.
        Assert.Equal([-2f, -1f, 0f, 1f, 2f], mesh.Vertices.Chunk(4).Select(line => line.Average(vertex => vertex.X)));
        Assert.Equal(1f, mesh.Uvs[0].X, 0.001f);
    }

    private Mesh Built()
    {
        var mesh = new Mesh();
        _builder.Build().Bind(mesh);
        return mesh;
    }
}
