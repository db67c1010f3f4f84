namespace Furlo.Engine.Input;

/// <summary>
/// On a canvas: lets the pointer hit the graphics below it, except those under a raycaster of their own.
/// A transparent graphic is hit like any other, so that a fader blocks from its first frame.
/// </summary>
public sealed class CanvasRaycaster : Raycaster
{
    internal override void Collect(Vector2 screenPoint, List<SceneObject> hits)
    {
        // The camera may have moved since the canvas was last put in front of it.
        Canvas.FitAll();
        Collect(SceneObject, screenPoint, hits);
    }

    private void Collect(SceneObject target, Vector2 screenPoint, List<SceneObject> hits)
    {
        var isHit = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (HidesBranch(component, screenPoint))
                return;
            isHit |= component is Graphic { Enabled: true, BlocksPointer: true } graphic && graphic.Contains(screenPoint);
        }

        if (isHit)
            hits.Add(target);
        foreach (var child in target.Transform.ChildList)
        {
            if (child.SceneObject.Active)
                Collect(child.SceneObject, screenPoint, hits);
        }
    }

    private bool HidesBranch(Component component, Vector2 screenPoint) => component switch
    {
        CanvasRaycaster => component.SceneObject != SceneObject,
        Canvas => !component.Enabled,
        CanvasGroup group => group is { Enabled: true, BlocksPointer: false },
        SortingGroup { Enabled: true, Opening: { } opening } => !opening.Contains(component.Transform.ScreenToLocal(screenPoint)),
        _ => false,
    };
}
