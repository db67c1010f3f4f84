namespace Tests;

/// <summary>Logs the clicks on its object.</summary>
public sealed class TestClick : Component, IPointerClick, IPointerDown
{
    public void OnPointerClick(PointerEvent pointer) => Log.Info($"click:{SceneObject.Name}");

    public void OnPointerDown(PointerEvent pointer) { }
}

/// <summary>Logs the start and the end of each drag on its object.</summary>
public sealed class TestDrag : Component, IDragBegin, IDragMove, IDragEnd
{
    public void OnBeginDrag(PointerEvent pointer) => Log.Info($"begin drag:{SceneObject.Name}");

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => Log.Info($"end drag:{SceneObject.Name}");
}
