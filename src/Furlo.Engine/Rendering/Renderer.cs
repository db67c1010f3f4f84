namespace Furlo.Engine.Rendering;

/// <summary>A component that draws something.</summary>
public abstract class Renderer : Sorted, ITinted
{
    protected Renderer() => DrawRole = DrawRole.Renderer;

    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>May be shared with other renderers.</summary>
    public Material? Material { get; set; }

    /// <summary>A material that this renderer alone uses: a copy of the shared one, made at the first call.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (field == null || field != Material)
                Material = field = Material?.Copy() ?? new Material();
            return field;
        }
    }

    /// <summary>The box around what is drawn, in the object's own space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = LocalBounds.Transformed(LocalToWorld);
            return new Bounds(new Vector3(box.Center, Transform.Position.Z), new Vector3(box.Size, 0));
        }
    }

    /// <summary>The camera that draws it: that of its canvas, else that of its scene.</summary>
    public Camera? Camera => GetComponentInParent<Canvas>()?.ViewCamera ?? Camera.Of(SceneObject.Scene);

    /// <summary>The box around what is drawn, on the screen.</summary>
    public Rect ScreenBounds => LocalBounds.Transformed(LocalToWorld * Camera.ScreenMatrixOf(Camera));

    /// <summary>Where it was last drawn.</summary>
    internal Matrix3x2 LastPose { get; set; }

    /// <summary>Identity for renderers whose points are in the world already.</summary>
    internal virtual Matrix3x2 LocalToWorld => Transform.FlatLocalToWorld;

    /// <summary>How a widget shows its state on it, apart from the colour that the game sets.</summary>
    internal Color Shade { get; set; } = Color.White;

    /// <summary>Its colour with that of its material and the alpha of its canvas groups, as last captured.</summary>
    internal Color Tint => (Material == null ? Color : Color * Material.Color) * (Shade with { A = Shade.A * Placement.Alpha });

    /// <summary>The picture that it shows, for one that shows a single picture.</summary>
    internal virtual Sprite? Picture => null;

    internal abstract void Draw(StepRecorder recorder);
}
