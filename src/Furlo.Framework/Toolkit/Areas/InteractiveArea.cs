namespace Utils;

public delegate void InteractiveAreaDelegate(PointerEvent pointer);

/// <summary>Relays the pointer on a collider. A click is any release with no drag before it.</summary>
public sealed class InteractiveArea : Component, IPointerDown, IPointerUp, IDragBegin, IDragMove, IDragEnd
{
    private bool _wasDragging;

    public event InteractiveAreaDelegate? onPointerDown;
    public event InteractiveAreaDelegate? onPointerUp;
    public event InteractiveAreaDelegate? onPointerClick;
    public event InteractiveAreaDelegate? onBeginDrag;
    public event InteractiveAreaDelegate? onDrag;
    public event InteractiveAreaDelegate? onEndDrag;

    public Collider colliderArea => field ??= RequireComponent<Collider>();

    public void OnPointerDown(PointerEvent pointer)
    {
        _wasDragging = false;
        onPointerDown?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_wasDragging)
            onPointerClick?.Invoke(pointer);
        onPointerUp?.Invoke(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        _wasDragging = true;
        onDrag?.Invoke(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);
}
