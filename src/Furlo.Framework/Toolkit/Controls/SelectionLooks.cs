/*
 * Holds the values for Selectable2D's four looks. Each class is indexed by SelectionState and
 * passes its four fields to the shared Pick, so a new state needs an enum member, an arm in Pick
 * and a field in all three classes.
 */
namespace Pelko.UI;

/// <summary>The look that a selectable shows.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A selectable's scale in each state.</summary>
public sealed class ScaleBlock
{
    /// <summary>
    /// Written to LocalScale as they stand, not multiplied by the object's own scale.
    /// </summary>
    public Vector3 normalScale = Vector3.One;
    public Vector3 highlightedScale = new(1.05f, 1.05f, 1f);
    public Vector3 pressedScale = new(1.1f, 1.1f, 1f);
    public Vector3 disabledScale = Vector3.One;
    public float changeDuration = 0.1f;

    public Vector3 this[SelectionState state] => state.Pick(normalScale, highlightedScale, pressedScale, disabledScale);
}

/// <summary>A selectable's tint in each state.</summary>
public sealed class SelectionColors
{
    public Color normal = Color.White;
    public Color highlighted = Color.Hex(0xF5F5F5);
    public Color pressed = Color.Hex(0xC8C8C8);
    public Color disabled = Color.Hex(0xC8C8C8) with { A = 128f / 255f };
    public float multiplier = 1f;
    public float fadeDuration = 0.1f;

    /// <summary>
    /// The multiplier scales alpha too: at 0.5 the default disabled alpha of about 0.5 becomes
    /// about 0.25.
    /// </summary>
    public Color this[SelectionState state] =>
        state.Pick(normal, highlighted, pressed, disabled) * new Color(multiplier, multiplier, multiplier, multiplier);
}

/// <summary>A selectable's animator trigger for each state.</summary>
public sealed class SelectionTriggers
{
    public string normal = "Normal";
    public string highlighted = "Highlighted";
    public string pressed = "Pressed";
    public string disabled = "Disabled";

    public string this[SelectionState state] => state.Pick(normal, highlighted, pressed, disabled);
}

/// <summary>Chooses among four values by state.</summary>
file static class SelectionStates
{
    /// <summary>
    /// The four values share one type, so swapped arguments would still compile; a state outside
    /// the enum gets normal.
    /// </summary>
    public static T Pick<T>(this SelectionState state, T normal, T highlighted, T pressed, T disabled) => state switch
    {
        SelectionState.Highlighted => highlighted,
        SelectionState.Pressed => pressed,
        SelectionState.Disabled => disabled,
        _ => normal,
    };
}
