/*
 * Collects the enabled down, up and click handlers from the touched object upwards, and keeps them
 * until the next SetHandler, so that the later events of a touch go to the handlers found at its
 * start.
 */
namespace GameMap.DragCamera;

/// <summary>Hands the events of one touch to the handlers of the touched object and of all its parents.</summary>
public sealed class InputTouchHandler
{
    private readonly List<IPointerDown> _downHandlers = [];
    private readonly List<IPointerUp> _upHandlers = [];
    private readonly List<IPointerClick> _clickHandlers = [];

    public void SetHandler(SceneObject? touched)
    {
        Collect(touched, _downHandlers);
        Collect(touched, _upHandlers);
        Collect(touched, _clickHandlers);
    }

    public void OnPointerDown(PointerEvent pointer) => _downHandlers.ForEach(handler => handler.OnPointerDown(pointer));

    public void OnPointerUp(PointerEvent pointer) => _upHandlers.ForEach(handler => handler.OnPointerUp(pointer));

    public void OnPointerClick(PointerEvent pointer) => _clickHandlers.ForEach(handler => handler.OnPointerClick(pointer));

    private static void Collect<T>(SceneObject? touched, List<T> handlers)
    {
        // The old handlers go first, so a null object leaves the list empty and later events reach
        // nobody; InputTouchProxy uses this to drop the click once a drag begins.
        handlers.Clear();
        for (var owner = touched?.Transform; owner is not null; owner = owner.Parent)
            handlers.AddRange(owner.SceneObject.Components.Where(component => component.IsActiveAndEnabled).OfType<T>());
    }
}
