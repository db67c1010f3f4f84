using Tivra.Game.Interactions;

namespace MiniGames.Games.Trainer;

/// <summary>A number pad in the world.</summary>
public sealed class NumPadSprites : NumPadBase
{
    public required SpriteButton _apply;
    public required SpriteButton _clear;

    private NumPadDigit[] _buttons = [];

    public NumPadDigit? GetButton(string digitText) => Array.Find(_buttons, key => $"{key.digit}" == digitText);

    protected override void OnCreate()
    {
        _buttons = GetComponentsInChildren<NumPadDigit>();
        foreach (var key in _buttons)
            key.click += pressed => OnNumberClick(pressed.digit);
        _apply.click += _ => OnApplyClick();
        _clear.click += _ => OnClearClick();
    }
}

/// <summary>A digit key of a <see cref="NumPadSprites"/>.</summary>
public sealed class NumPadDigit : Component
{
    public required int _digit;
    public required SpriteButton _button;

    public event Action<NumPadDigit>? click;

    public int digit => _digit;

    public void OnClick() => click?.Invoke(this);

    protected override void OnCreate() => _button.click += _ => OnClick();
}

/// <summary>A flag on a key for clips to switch; it does nothing itself.</summary>
public sealed class NumPadDigitAnimationTrigger : Component;
