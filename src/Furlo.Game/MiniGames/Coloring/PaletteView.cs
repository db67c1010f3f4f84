/*
 * Keeps at most one button selected and tells listeners which. Taps and SelectUnpaintedButton both
 * go through ColorButton_onClick, so a finished colour is refused either way. Initialize must run
 * once, before use: a second call would subscribe to each button twice.
 */
namespace MiniGames.Games.Coloring;

/// <summary>The colour buttons, of which one is selected.</summary>
public sealed class PaletteView : Component
{
    public required List<ColorButton> buttons;
    public required RectTransform hidePosition;
    public float hideDuration = 0.5f;

    private RectTransform _rectTransform = null!;

    public delegate void ColorButtonDelegate(ColorButton button);

    public event ColorButtonDelegate? onSelect;

    public ColorButton? selectedButton { get; private set; }

    public void Initialize()
    {
        _rectTransform = SceneObject.RectTransform;
        foreach (var button in buttons)
            button.button.Clicked += () => ColorButton_onClick(button);
    }

    public ColorButton? GetAvailableButton() => buttons.Find(button => button.isAvailable);

    public void SelectUnpaintedButton()
    {
        if (buttons.Find(button => !button.isAllPainted) is { } unpainted)
            ColorButton_onClick(unpainted);
    }

    public bool IsAllPainted() => buttons.TrueForAll(button => button.isAllPainted);

    public Tween Hide() => _rectTransform.TweenLocalMoveX(hidePosition.LocalPosition.X, hideDuration);

    private void ColorButton_onClick(ColorButton button)
    {
        if (button.isAllPainted)
            return;

        // Deselect comes before Select, so that tapping the selected button again leaves it
        // enlarged: the later change of size wins. selectedButton is set before onSelect is
        // raised, so listeners see the new choice.
        selectedButton?.Deselect();
        selectedButton = button;
        button.Select();
        onSelect?.Invoke(button);
    }
}
