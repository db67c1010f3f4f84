/*
 * Feeds the clicks of canvas buttons into the events of NumPadBase, which an answer box listens
 * to. A digit key passes itself along with its click, and the pad reads the digit from it.
 */
namespace MiniGames.Games.Trainer;

/// <summary>A number pad on a canvas.</summary>
public sealed class NumPad : NumPadBase
{
    public required Button _apply;
    public required Button _clear;

    protected override void OnCreate()
    {
        _apply.Clicked += OnApplyClick;
        _clear.Clicked += OnClearClick;
        // The keys are looked up once, so a key added later is not heard.
        foreach (var key in GetComponentsInChildren<NumPadDigitButton>())
            key.click += pressed => OnNumberClick(pressed.digit);
    }
}

/// <summary>A digit key of a <see cref="NumPad"/>.</summary>
public sealed class NumPadDigitButton : Component
{
    public required int _digit;
    public required Button _button;

    public event Action<NumPadDigitButton>? click;

    public int digit => _digit;

    public void OnClick() => click?.Invoke(this);

    protected override void OnCreate() => _button.Clicked += OnClick;
}
