namespace Furlo.Engine.Ui;

/// <summary>Converts between the screen and an object's own space, through the camera that draws the object.</summary>
public static class ScreenPoints
{
    /// <summary>Zero while the object is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this Transform transform, Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen(transform), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : default;

    public static Vector2 LocalToScreen(this Transform transform, Vector2 localPoint) =>
        Vector2.Transform(localPoint, ToScreen(transform));

    private static Matrix3x2 ToScreen(Transform transform)
    {
        Canvas.FitAll();
        var camera = transform.GetComponentInParent<Canvas>()?.ViewCamera ?? Camera.Of(transform.SceneObject.Scene);
        return transform.FlatLocalToWorld * Camera.ScreenMatrixOf(camera);
    }
}
