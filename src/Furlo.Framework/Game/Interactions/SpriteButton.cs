namespace Tivra.Game.Interactions;

/// <summary>A button in the world: it sinks under the pointer and pops at a click.</summary>
public sealed class SpriteButton : Component, IPointerDown, IPointerUp, IPointerClick
{
    private IButtonAnimator _buttonAnimator = null!;

    public event Action<SpriteButton>? click;

    public void OnPointerDown(PointerEvent pointer) => _buttonAnimator.Down();

    public void OnPointerUp(PointerEvent pointer) => _buttonAnimator.Cancel();

    public void OnPointerClick(PointerEvent pointer)
    {
        _buttonAnimator.Click();
        OnClick();
    }

    /// <summary>Raises <see cref="click"/> without the animation.</summary>
    public void OnClick() => click?.Invoke(this);

    protected override void OnCreate() => _buttonAnimator = new ButtonScaleAnimator(Transform);
}
