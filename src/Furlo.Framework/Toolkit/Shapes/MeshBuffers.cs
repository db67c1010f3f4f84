namespace Pelko.Shapes.MeshBuilders;

/// <summary>A fixed number of vertices.</summary>
public sealed class MeshVertexBuffer(int capacity)
{
    public readonly Vector3[] vertices = new Vector3[capacity];
    public readonly Vector2[] uvs = new Vector2[capacity];
    public readonly Color[] colors = new Color[capacity];

    private int _count;

    /// <summary>False, with nothing stored, when the buffer is full.</summary>
    public bool Add(Vector3 position, Vector2 uv, Color color)
    {
        if (_count == vertices.Length)
            return false;

        (vertices[_count], uvs[_count], colors[_count]) = (position, uv, color);
        _count++;
        return true;
    }

    public void Clear() => _count = 0;
}

/// <summary>A fixed number of vertex indices.</summary>
public sealed class MeshIndexBuffer(int capacity)
{
    public readonly int[] indices = new int[capacity];

    private int _count;

    /// <summary>False, with nothing stored, when the buffer is full.</summary>
    public bool Add(int index)
    {
        if (_count == indices.Length)
            return false;

        indices[_count++] = index;
        return true;
    }

    public void Clear() => _count = 0;
}

/// <summary>A finished list of triangles.</summary>
public sealed record MeshBuffer(MeshVertexBuffer vertexBuffer, MeshIndexBuffer indexBuffer)
{
    public void Bind(Mesh mesh)
    {
        mesh.Vertices = [.. vertexBuffer.vertices];
        mesh.Uvs = [.. vertexBuffer.uvs];
        mesh.Colors = [.. vertexBuffer.colors];
        mesh.Indices = [.. indexBuffer.indices];
    }
}

/// <summary>A growing list of vertices.</summary>
public sealed class MeshVertexBuilder
{
    private readonly List<(Vector3 Position, Vector2 Uv, Color Color)> _vertices = [];

    public int Count => _vertices.Count;

    public void Add(Vector3 position, Vector2 uv, Color color) => _vertices.Add((position, uv, color));

    public void Clear() => _vertices.Clear();

    public MeshVertexBuffer Build()
    {
        var buffer = new MeshVertexBuffer(Count);
        foreach (var (position, uv, color) in _vertices)
            buffer.Add(position, uv, color);
        return buffer;
    }
}

/// <summary>A growing list of indices, which are given from <see cref="baseIndex"/> on.</summary>
public sealed class MeshIndexBuilder
{
    public int baseIndex;

    private readonly List<int> _indices = [];

    public void Add(int index) => _indices.Add(baseIndex + index);

    public void Add(int first, int second, int third)
    {
        Add(first);
        Add(second);
        Add(third);
    }

    /// <summary>Two triangles that share the diagonal from the first corner to the third.</summary>
    public void AddQuad(int first, int second, int third, int fourth)
    {
        Add(first, second, third);
        Add(first, third, fourth);
    }

    public void Clear() => _indices.Clear();

    public MeshIndexBuffer Build()
    {
        var buffer = new MeshIndexBuffer(_indices.Count);
        foreach (var index in _indices)
            buffer.Add(index);
        return buffer;
    }
}
