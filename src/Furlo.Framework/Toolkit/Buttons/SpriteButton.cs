namespace Utils;

/// <summary>Turns a click, or already the press, on a collider into an event.</summary>
public sealed class SpriteButton : Component, IPointerClick, IPointerDown
{
    public ClickType _clickType;

    public event Action? onClick;

    public enum ClickType
    {
        OnPointerClick,
        OnPointerDown,
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_clickType == ClickType.OnPointerClick)
            onClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_clickType == ClickType.OnPointerDown)
            onClick?.Invoke();
    }
}
