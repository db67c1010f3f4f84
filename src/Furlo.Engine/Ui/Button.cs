namespace Furlo.Engine.Ui;

/// <summary>A widget that reports clicks.</summary>
public sealed class Button : Widget, IPointerClick
{
    /// <summary>A click calls the listeners that there were when it came, whatever they add or remove.</summary>
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked?.Invoke();
    }
}
