namespace Furlo.Engine.Ui;

/// <summary>A control on a canvas that can be switched off, and shades its graphic under the pointer.</summary>
public abstract class Widget : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private static readonly Color HoveredShade = new(0.96f, 0.96f, 0.96f);
    private static readonly Color PressedShade = new(0.84f, 0.84f, 0.84f);
    private static readonly Color OffShade = new(0.8f, 0.8f, 0.8f, 0.6f);

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>A widget that is not interactable is dimmed, and swallows the pointer without reacting.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Shade();
        }
    } = true;

    /// <summary>The graphic that shows the state; by default the one on the same object. Its colour stays the caller's.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether the widget reacts now: enabled, interactable, and in no group that is not.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && !IsInLockedGroup();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = Accepts(pointer);
        Shade();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        Shade();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        _isHovered = true;
        Shade();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _isHovered = false;
        Shade();
    }

    protected bool Accepts(PointerEvent pointer) => pointer.Button == PointerButton.Primary && IsUsable;

    protected override void OnCreate()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        Shade();
    }

    protected override void OnDisable()
    {
        _isHovered = _isPressed = false;
        Shade();
    }

    private bool IsInLockedGroup()
    {
        for (var above = Transform; above != null; above = above.Parent)
        {
            if (above.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                return true;
        }

        return false;
    }

    private void Shade() =>
        TargetGraphic?.Shade = !Interactable ? OffShade : !_isHovered ? Color.White : _isPressed ? PressedShade : HoveredShade;
}
