namespace GameMapMenu;

/// <summary>Makes its rectangle as wide as the main camera's view, about the same centre.</summary>
public sealed class RectTransformContentFit : Component
{
    protected override void OnCreate()
    {
        var (rect, camera) = (SceneObject.RectTransform, Camera.Required);
        var (before, width) = (rect.Size, 2 * camera.Size * camera.Aspect);
        rect.Size = before with { X = width };
        rect.LocalPosition += Vector3.UnitX * ((before.X - width) * (0.5f - rect.Pivot.X));
    }
}
