namespace Furlo.Engine.Ui;

/// <summary>A control on a canvas that can be switched off.</summary>
public abstract class Widget : Component
{
    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsActiveAndEnabled && Interactable;

    protected bool Accepts(PointerEvent pointer) => pointer.Button == PointerButton.Primary && IsUsable;
}
