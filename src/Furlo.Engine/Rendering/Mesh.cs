namespace Furlo.Engine.Rendering;

/// <summary>A list of triangles. Texture coordinates and colours are optional; if given, there is one for each vertex.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>(0, 0) is the picture's bottom left and (1, 1) its top right; beyond, it repeats.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Indices { get; set; } = [];

    public Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Vertices.Length > 0 ? Vertices[0] : default, default);
            foreach (var vertex in Vertices)
                bounds = bounds.Including(vertex);
            return bounds;
        }
    }
}
