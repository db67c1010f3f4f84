namespace Furlo.Engine.Ui;

/// <summary>A renderer that fills its object's rectangle and that the pointer can hit on a canvas.</summary>
public abstract class Graphic : Renderer
{
    public bool BlocksPointer { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The size it would take if it could choose.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>The object's rectangle; a point, if it has none.</summary>
    protected Rect Box => IsAttached && Transform is RectTransform rect ? rect.Rect : default;

    /// <summary>Whether a point of the screen lies in its rectangle, clipped or not.</summary>
    public bool Contains(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Box.Contains(local);

    /// <summary>False while it is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var hasArea = Matrix3x2.Invert(LocalToWorld * Camera.ScreenMatrixOf(Camera), out var toLocal);
        local = hasArea ? Vector2.Transform(screenPoint, toLocal) : default;
        return hasArea;
    }
}
