namespace Furlo.Engine.Rendering;

/// <summary>
/// An orthographic view that looks along +z and fills the screen. It draws its own scene; scenes without a camera, and
/// persistent objects, are drawn by the main one.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const float DefaultSize = Screen.ReferenceHeight / Sprite.PixelsPerUnit / 2;

    private static readonly RunLocal<List<Camera>> Running = new(() => []);

    /// <summary>The enabled camera with the main tag. It is found even while its scene is still being created.</summary>
    public static Camera? Main => RunningMain ?? SceneManager.FindAll<Camera>().Find(camera => camera.Enabled && camera.IsMain);

    /// <summary>The main camera, for what cannot work without one.</summary>
    public static Camera Required => Main ?? throw new InvalidOperationException($"No enabled camera is tagged {MainTag}.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>
    /// A vertical angle that takes the place of <see cref="Size"/>: the view then widens with the camera's distance from z = 0.
    /// Everything is still drawn flat, as if it lay there.
    /// </summary>
    public float? FieldOfView { get; set; }

    /// <summary>A camera of greater depth draws over one of less, canvases and all.</summary>
    public int Depth { get; set; }

    /// <summary>Shows where nothing is drawn. Only the lowest camera's counts.</summary>
    public Color Background { get; set; } = Color.Black;

    public float Aspect => Screen.Aspect;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.FromCenter(default, new Vector2(Aspect, 1) * (2 * HalfHeight)).Transformed(Pose);

    internal static List<Camera> All => Running.Value;

    internal float HalfHeight => FieldOfView == null ? Size : HalfHeightAt(MathF.Abs(Transform.Position.Z));

    private static Camera? RunningMain => All.FindLast(static camera => camera.IsMain);

    private bool IsMain => SceneObject.Tag == MainTag;

    // A camera's scale does not zoom it.
    private Matrix3x2 Pose
    {
        get
        {
            var pose = Transform.FlatLocalToWorld;
            return Matrix3x2.CreateRotation(MathF.Atan2(pose.M12, pose.M11)) with { Translation = pose.Translation };
        }
    }

    /// <summary>The camera that draws a scene.</summary>
    public static Camera? Of(Scene scene)
    {
        Camera? own = null;
        foreach (var camera in All)
        {
            if (camera.SceneObject.Scene == scene && (own == null || camera.IsMain))
                own = camera;
        }

        return own ?? RunningMain;
    }

    public float HalfHeightAt(float distance) =>
        FieldOfView is { } angle ? distance * MathF.Tan(angle / 2 * Maths.DegreesToRadians) : Size;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ScreenMatrixOf(this));

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world.XY());

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Vector2.Transform((screen - Screen.Size / 2) * (2 * HalfHeight / Screen.Height), Pose);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector3 world) => WorldToScreen(world) / Screen.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    /// <summary>Whether any of a box is in view, at whatever depth. A box of no size counts as its point.</summary>
    public bool Sees(Bounds bounds) => View.Overlaps(bounds.ToRect());

    /// <summary>From the world to the screen. With no camera, the view is that of a default one at the origin.</summary>
    internal static Matrix3x2 ScreenMatrixOf(Camera? camera)
    {
        Matrix3x2.Invert(camera?.Pose ?? Matrix3x2.Identity, out var toView);
        var zoom = Matrix3x2.CreateScale(Screen.Height / (2 * (camera?.HalfHeight ?? DefaultSize)));
        return toView * (zoom with { Translation = Screen.Size / 2 });
    }

    protected override void OnEnable()
    {
        All.Add(this);
        Canvas.FitAll();
    }

    protected override void OnDisable() => All.Remove(this);
}
