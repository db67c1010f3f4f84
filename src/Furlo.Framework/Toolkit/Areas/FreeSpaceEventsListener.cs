namespace Utils;

public delegate void FreeSpacePointerEvent(PointerEvent pointer);

/// <summary>Relays drags, clicks and the wheel on an empty background.</summary>
public sealed class FreeSpaceEventsListener : Component, IDragBegin, IDragMove, IDragEnd, IWheel, IPointerClick
{
    public event FreeSpacePointerEvent? onBeginDrag;
    public event FreeSpacePointerEvent? onDrag;
    public event FreeSpacePointerEvent? onEndDrag;
    public event FreeSpacePointerEvent? onClick;
    public event FreeSpacePointerEvent? onScroll;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    public void OnScroll(PointerEvent pointer) => onScroll?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(pointer);
}
