namespace Pelko.Shapes.MeshBuilders;

/// <summary>Appends flat shapes to one mesh. Three hooks may change each vertex's place, texture coordinate and colour.</summary>
public sealed class MeshBuilder
{
    public readonly MeshVertexBuilder vertexBuilder = new();
    public readonly MeshIndexBuilder indexBuilder = new();
    public Color color = Color.White;
    public Func<Vector3, Vector3> vertexFunc = point => point;
    public Func<Vector3, Vector2, Vector2> uvFunc = (_, uv) => uv;
    public Func<Vector3, Color, Color> colorFunc = (_, plain) => plain;
    public bool inverseXOrder;
    public bool inverseYOrder;
    public bool inverseDiagonal;

    /// <summary>A grid of cells, row by row from the bottom left.</summary>
    public void Plane(Bounds bounds, int countX, int countY)
    {
        if (countX < 1 || countY < 1)
            return;

        BeginShape();
        for (var row = 0; row <= countY; row++)
        {
            for (var column = 0; column <= countX; column++)
            {
                var uv = new Vector2(Share(column, countX, inverseXOrder), Share(row, countY, inverseYOrder));
                AddVertex((bounds.Min.XY() + bounds.Size.XY() * uv).ToVector3(), uv);
                if (row < countY && column < countX)
                    AddCell(row * (countX + 1) + column, countX + 1);
            }
        }
    }

    public void Ellipse(Vector3 center, Vector2 r, Vector2 thickness, int segmentsCount) => AddLoop(segmentsCount, step => (
        EllipseBuilder.PointOn(center, r - thickness / 2f, step, segmentsCount),
        EllipseBuilder.PointOn(center, r + thickness / 2f, step, segmentsCount),
        (float)step / segmentsCount));

    /// <summary>A ring whose edges fade over the share <paramref name="smooth"/> of its width. It bypasses the hooks.</summary>
    public void Ellipse(Vector3 center, Vector2 r, Vector2 thickness, float smooth, int segmentsCount) =>
        new EllipseBuilder(this).Build(center, r, thickness, smooth, segmentsCount);

    /// <summary>A closed outline along the points as they are, with the texture repeated around it.</summary>
    public void Poly(Vector3 center, IReadOnlyList<Vector2> vertices, float thickness, float tilesCount)
    {
        var count = vertices.Count;
        var walked = new float[count + 1];
        for (var i = 0; i < count; i++)
            walked[i + 1] = walked[i] + Edge(i).Length();

        AddLoop(count, step =>
        {
            var point = vertices[step % count];
            var normal = (Edge(step + count - 1).Normalized() + Edge(step).Normalized()).Rotate90ccw().Normalized();
            var side = normal * thickness / 2f;
            var along = tilesCount * Maths.InverseLerp(0f, walked[count], walked[step]);
            return ((point + side).ToVector3(), (point - side).ToVector3(), along);
        });

        Vector2 Edge(int from) => vertices[(from + 1) % count] - vertices[from % count];
    }

    public MeshBuffer Build() => new(vertexBuilder.Build(), indexBuilder.Build());

    internal void BeginShape() => indexBuilder.baseIndex = vertexBuilder.Count;

    /// <summary>Joins one band of vertices that were added in steps of <paramref name="perStep"/> across.</summary>
    internal void AddBand(int band, int perStep, int segments)
    {
        for (var first = band; first < segments * perStep; first += perStep)
            indexBuilder.AddQuad(first, first + 1, first + perStep + 1, first + perStep);
    }

    private static float Share(int step, int count, bool isInverse) => (float)(isInverse ? count - step : step) / count;

    // The first pair comes again at the end, because the texture must not wrap back across the seam.
    private void AddLoop(int segments, Func<int, (Vector3 First, Vector3 Second, float Along)> pairAt)
    {
        if (segments < 1)
            return;

        BeginShape();
        for (var step = 0; step <= segments; step++)
        {
            var (first, second, along) = pairAt(step);
            AddVertex(first, new(0f, along));
            AddVertex(second, new(1f, along));
        }

        AddBand(band: 0, perStep: 2, segments);
    }

    private void AddCell(int corner, int perRow)
    {
        var above = corner + perRow;
        if (inverseDiagonal)
        {
            indexBuilder.Add(corner, corner + 1, above);
            indexBuilder.Add(corner + 1, above + 1, above);
        }
        else
        {
            indexBuilder.AddQuad(corner, corner + 1, above + 1, above);
        }
    }

    private void AddVertex(Vector3 rawPoint, Vector2 rawUv)
    {
        var point = vertexFunc(rawPoint);
        vertexBuilder.Add(point, uvFunc(point, rawUv), colorFunc(point, color));
    }
}
