namespace Furlo.Engine.Ui;

/// <summary>How a canvas is placed and sorted.</summary>
public enum CanvasMode
{
    /// <summary>It stays where it is put, like any object. Also the mode of a canvas inside another.</summary>
    World,

    /// <summary>It covers its camera's view, and is sorted among the world's renderers.</summary>
    Camera,

    /// <summary>It covers its camera's view, over all of that camera's world.</summary>
    Overlay,
}

/// <summary>
/// The root of a piece of interface. One that covers the view is at least 1280×720 units large, and stands in the world in front
/// of its camera, so that world positions mean the same on it as off it.
/// </summary>
public sealed class Canvas : SortingGroup
{
    private static readonly RunLocal<List<Canvas>> Running = new(() => []);

    public CanvasMode Mode { get; set; }

    /// <summary>When unset, the camera that draws the canvas's scene.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of the camera it stands.</summary>
    public float PlaneDistance { get; set; } = 10;

    public Camera? ViewCamera => Camera is { IsActiveAndEnabled: true } ? Camera : Camera.Of(SceneObject.Scene);

    /// <summary>The size of a canvas that covers the view.</summary>
    public static Vector2 ScreenSize => Screen.Size / ScreenFit.Scale;

    internal static void FitAll()
    {
        foreach (var canvas in Running.Value)
            canvas.Fit();
    }

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Value.Remove(this);

    private void Fit()
    {
        if (Mode == CanvasMode.World || Transform is not RectTransform rect)
            return;

        var camera = ViewCamera;
        var scale = new Vector3(2 * (camera?.HalfHeight ?? Camera.DefaultSize) / ScreenSize.Y);
        rect.Size = ScreenSize;
        rect.LocalScale = rect.Parent is { } parent ? scale / parent.WorldScale : scale;
        rect.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        rect.Position = camera == null ? default : camera.Transform.Position + Vector3.UnitZ * PlaneDistance;
    }
}
