namespace Furlo.Engine.Input;

/// <summary>Makes a set of objects reachable by the pointer for as long as it is enabled.</summary>
public abstract class Raycaster : Component
{
    /// <summary>Refills the list with this raycaster's objects at a point, topmost first.</summary>
    public void Cast(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        if (IsActiveAndEnabled)
            Collect(screenPoint, hits);
        SortTopmostFirst(hits);
    }

    internal static void SortTopmostFirst(List<SceneObject> hits)
    {
        if (hits.Count < 2)
            return;

        // An insertion sort: the list is short, and this allocates nothing.
        var order = DrawOrder.Capture();
        for (var i = 1; i < hits.Count; i++)
        {
            for (var j = i; j > 0 && order.RankOf(hits[j]) >= order.RankOf(hits[j - 1]); j--)
                (hits[j], hits[j - 1]) = (hits[j - 1], hits[j]);
        }
    }

    internal abstract void Collect(Vector2 screenPoint, List<SceneObject> hits);

    protected override void OnEnable() => PointerSystem.Current.Raycasters.Add(this);

    protected override void OnDisable() => PointerSystem.Current.Raycasters.Remove(this);
}
