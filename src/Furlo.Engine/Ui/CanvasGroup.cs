namespace Furlo.Engine.Ui;

/// <summary>
/// Fades, locks or hides from the pointer its object and all below it. The alpha works on sprites in the world too.
/// </summary>
public sealed class CanvasGroup : Component, IFadable
{
    public CanvasGroup() => DrawRole = DrawRole.Fader;

    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the widgets in it answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the graphics in it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
