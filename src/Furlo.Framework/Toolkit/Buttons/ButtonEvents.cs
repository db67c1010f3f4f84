namespace Utils;

public delegate void ButtonClickHandler(ButtonEvents sender, PointerEvent pointer);

/// <summary>Relays a click together with its sender and the pointer.</summary>
public sealed class ButtonEvents : Component, IPointerClick
{
    public event ButtonClickHandler? onClick;

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(this, pointer);
}
