/*
 * Turns pointer presses into begin, hold and end events: a press sets the held state, OnUpdate
 * repeats onHold while it lasts, and both a pointer release and disabling the component end it
 * through Release.
 */
namespace MiniGames.Core.UI;

public delegate void HoldButtonDelegate();

/// <summary>A button that reports for as long as it is pressed.</summary>
public sealed class HoldButton : Component, IPointerDown, IPointerUp
{
    public event HoldButtonDelegate onBeginHold = () => { };

    public event HoldButtonDelegate onHold = () => { };

    public event HoldButtonDelegate onEndHold = () => { };

    public bool isHold { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isHold)
            onBeginHold();
        // Raised at once, so that a press released before the next update still gives one onHold.
        onHold();
        isHold = true;
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnUpdate()
    {
        if (isHold)
            onHold();
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        isHold = false;
        onEndHold();
    }
}
