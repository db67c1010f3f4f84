/*
 * Gives the canvas pad and the world pad one set of events, so that an answer box can listen to
 * either; a press while nobody listens is dropped.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Turns the presses of a number pad's keys into events.</summary>
public abstract class NumPadBase : Component
{
    public required VisibleAnimation _visibleAnimation;

    public event Action? clearClick;

    public event Action? applyClick;

    public event Action<int>? digitClick;

    public void SetVisible(bool value) => _visibleAnimation.SetVisible(value);

    public void OnClearClick() => clearClick?.Invoke();

    public void OnApplyClick() => applyClick?.Invoke();

    public void OnNumberClick(int digit) => digitClick?.Invoke(digit);
}
