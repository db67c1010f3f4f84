/*
 * Drives a slider as a progress bar. The count is kept apart from the slider, which may still be
 * gliding towards it, while Show and Hide are chains that scale the slider and switch the object
 * on or off. OnCreate has to run before Show, since it records the scale handed to the pop.
 */
namespace MiniGames.UI;

/// <summary>A progress bar that pops in, glides from count to count and shrinks away, on unscaled time.</summary>
public sealed class MiniGameProgress : Component
{
    public required Slider slider;
    public float scaleFactor = 1.2f;
    public float scaleDuration = 0.3f;
    public float duration = 0.2f;

    private Tween? _tween;
    private Vector3 _sliderOriginScale;
    /// <summary>
    /// The count aimed at, not the one on screen: two quick increments from 3 lead to 5, even if
    /// the slider has only reached 3.4.
    /// </summary>
    private int _value;

    public void SetMaxValue(int value) => slider.Max = value;

    public void SetValue(int value, bool animated)
    {
        _value = value;
        // A glide still running would go on writing its own steps over the new value.
        _tween?.Kill();
        if (animated)
            _tween = SetValueTween(value);
        else
            slider.Value = value;
    }

    public void Increment(bool animated) => SetValue(_value + 1, animated);

    public AsyncState Show() => Planner.Chain()
        .AddAction(() =>
        {
            SceneObject.Active = true;
            slider.Transform.LocalScale = Vector3.Zero;
        })
        .AddTween(ShowTween);

    public AsyncState Hide() => Planner.Chain().AddTween(HideTween).AddAction(() => SceneObject.Active = false);

    protected override void OnCreate()
    {
        _sliderOriginScale = slider.Transform.LocalScale;
        _value = (int)slider.Value;
    }

    private Tween SetValueTween(int value) =>
        Tween.Value(() => slider.Value, step => slider.Value = step, value, duration).WithTarget(slider).Unscaled();

    private Tween ShowTween() =>
        Utils.ClickPop.TweenPop(slider.Transform, _sliderOriginScale, scaleFactor, scaleDuration, scaleDuration).Unscaled();

    private Tween HideTween() => slider.Transform.TweenScale(0f, scaleDuration).Unscaled();
}
