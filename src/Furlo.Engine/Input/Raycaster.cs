namespace Furlo.Engine.Input;

/// <summary>Makes a set of objects reachable by the pointer for as long as it is enabled.</summary>
public abstract class Raycaster : Component
{
    /// <summary>Replaces the content of <paramref name="hits"/> with this raycaster's objects at a point, topmost first.</summary>
    public void Cast(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        if (IsActiveAndEnabled)
            Collect(screenPoint, hits);
    }

    internal abstract void Collect(Vector2 screenPoint, List<SceneObject> hits);

    protected override void OnEnable() => PointerSystem.Current.Raycasters.Add(this);

    protected override void OnDisable() => PointerSystem.Current.Raycasters.Remove(this);
}
