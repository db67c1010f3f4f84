namespace Furlo.Engine.Tests.Input;

/// <summary>The bare pieces of a scene that takes the pointer. On the canvas, (0, 0) is the middle of the screen.</summary>
internal static class PointerScene
{
    public static readonly Vector2 Middle = new(640, 360);

    /// <summary>Adds a camera and a canvas, both with raycasters, and returns the canvas's object.</summary>
    public static SceneObject AddPointerCanvas(this SceneBuilder scene)
    {
        scene.Add("Camera").Tagged(Camera.MainTag).With(new Camera()).With(new ColliderRaycaster());
        return scene.Add("Canvas", new RectTransform()).With(new Canvas { Mode = CanvasMode.Overlay })
            .With(new CanvasRaycaster()).SceneObject;
    }

    public static Image AddPanel(this SceneObject parent, string name, float width, float height, Vector2 at = default) =>
        parent.Add(name, new RectTransform { SizeDelta = new(width, height), AnchoredPosition = at }).With(new Image());
}
