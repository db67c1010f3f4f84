/*
 * Flattens the mesh's indexed vertices to x and y and gathers them in a triangle buffer, which
 * Draw fills and flushes and OnDisable releases.
 */
namespace Furlo.Engine.Rendering;

/// <summary>Draws a mesh, with its material's texture if there is one.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly Triangles _triangles = new();

    public Mesh? Mesh { get; set; }

    public override Rect LocalBounds => Mesh?.Bounds.ToRect() ?? default;

    internal override void Draw(StepRecorder recorder)
    {
        if (Mesh is not { } mesh)
            return;

        // Without uvs the picture is ignored, as the loop would index past the end of an empty
        // array.
        var picture = mesh.Uvs.Length > 0 ? Material?.Texture : null;
        var texture = picture == null ? null : recorder.RasterOf(picture, unitsPerPixel: default);
        foreach (var index in mesh.Indices)
        {
            var uv = texture == null ? default : mesh.Uvs[index] + Material!.TextureOffset;
            // V runs up but texel rows run down: at height 64, v = 0.25 gives row 48.
            var texel = texture == null ? default : new Vector2(uv.X * texture.Width, (1 - uv.Y) * texture.Height);
            _triangles.Add(mesh.Vertices[index].XY(), mesh.Colors.Length > 0 ? mesh.Colors[index] : Color.White, texel);
        }

        _triangles.Flush(recorder, recorder.ToPixels, texture);
    }

    protected override void OnDisable() => _triangles.Release();
}
