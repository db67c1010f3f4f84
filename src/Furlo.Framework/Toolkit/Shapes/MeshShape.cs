/*
 * Builds line meshes sized from the object's rectangle and gives them to its mesh renderer.
 * Nothing is drawn until code calls one of the subclasses' Create methods, which passes a callback
 * that adds shapes to a new builder; the result replaces the renderer's mesh. After that, each
 * frame shifts the texture coordinates of whatever mesh is set.
 */
using Pelko.Shapes.MeshBuilders;

namespace Pelko.Shapes;

/// <summary>A figure of lines that fills its object's rectangle, with a texture that may flow along them.</summary>
public abstract class MeshShape : Component
{
    public const string MeshPostfix = "Mesh";

    public float thickness = 0.25f;
    public Color color = Color.White;

    /// <summary>Texture lengths a second.</summary>
    public Vector2 animationVelocity;

    public RectTransform bounds => SceneObject.RectTransform;

    public MeshRenderer meshFilter => field ??= RequireComponent<MeshRenderer>();

    public void CreateMesh(MeshBuilder builder)
    {
        var mesh = new Mesh { Name = Name + MeshPostfix };
        builder.Build().Bind(mesh);
        meshFilter.Mesh = mesh;
    }

    protected void CreateMesh(Action<MeshBuilder> addShapes)
    {
        // Colour, like thickness and the rectangle, is read while building, so a later change
        // shows only after another Create call.
        var builder = new MeshBuilder { color = color };
        addShapes(builder);
        CreateMesh(builder);
    }

    protected override void OnUpdate()
    {
        if (animationVelocity == Vector2.Zero || meshFilter.Mesh is not { } mesh)
            return;

        // The ref makes the addition write to the span's elements and not to a loop copy.
        foreach (ref var uv in mesh.Uvs.AsSpan())
            uv += animationVelocity * Time.Delta;
    }
}

/// <summary>A ring.</summary>
public sealed class MeshEllipse : MeshShape
{
    public int segments = 32;

    public void CreateEllipse() => CreateMesh(builder => builder.Ellipse(default, bounds.Size / 2f, new(thickness), segments));
}

/// <summary>Evenly spaced lines, each with its texture shifted at random.</summary>
public sealed class MeshGrid : MeshShape
{
    private const float VerticalShift = 0.5f;
    private const float HorizontalShift = 1f;

    public float stepX = 1f;
    public float stepY = 1f;

    public void CreateGrid() => CreateMesh(builder =>
    {
        AddVerticals(builder);
        AddHorizontals(builder);
    });

    /// <summary>
    /// Spaces its lines along x, so the lines themselves are vertical.
    /// </summary>
    public void CreateGridX() => CreateMesh(AddVerticals);

    public void CreateGridY() => CreateMesh(AddHorizontals);

    private static IEnumerable<float> LinesAcross(float length, float step)
    {
        // Length 10 and step 4 give 1.25, rounded to 1, so the lines lie at -4, 0 and 4. A step of
        // zero or less leaves only the centre line.
        var eachSide = step > 0f ? (int)MathF.Round(length / 2f / step) : 0;
        return Enumerable.Range(-eachSide, 2 * eachSide + 1).Select(line => line * step);
    }

    private void AddVerticals(MeshBuilder builder)
    {
        foreach (var x in LinesAcross(bounds.Size.X, stepX))
        {
            var shift = Rng.Range(0f, VerticalShift);
            builder.uvFunc = (_, uv) => new(uv.X, uv.Y + shift);
            builder.Plane(new(new(x, 0f, 0f), new(thickness, bounds.Size.Y, 0f)), 1, 1);
        }
    }

    private void AddHorizontals(MeshBuilder builder)
    {
        foreach (var y in LinesAcross(bounds.Size.Y, stepY))
        {
            var shift = Rng.Range(0f, HorizontalShift);
            // Swaps the axes, so uv.X plus the shift feeds the second texture axis, which vertical
            // lines feed from uv.Y.
            builder.uvFunc = (_, uv) => new(uv.Y, uv.X + shift);
            builder.Plane(new(new(0f, y, 0f), new(bounds.Size.X, thickness, 0f)), 1, 1);
        }
    }
}
