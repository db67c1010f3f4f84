/*
 * Animates a button's transform with one scale tween at a time. Down, Cancel and Click each go
 * through KillTweens before starting their own, so a click that follows a release replaces the
 * return to rest. Both kinds of tween write the same scale and would compete if one were left
 * running.
 */
using Utils;

namespace Tivra.Game.Interactions;

/// <summary>A button's feedback to press, release and click.</summary>
public interface IButtonAnimator
{
    void Down();

    void Cancel();

    void Click();
}

/// <summary>Feedback by scale, on unscaled time. The resting scale is the one at construction.</summary>
public sealed class ButtonScaleAnimator(Transform transform) : IButtonAnimator
{
    public float downScale = 0.95f;
    public float clickScale = 1.1f;
    public float downDuration = 0.2f;
    public float cancelDuration = 0.2f;
    public float clickDuration1 = 0.1f;
    public float clickDuration2 = 0.1f;

    /// <summary>
    /// Read once, so presses in the middle of a tween still work from the same base: an object
    /// resting at 2 sinks to 1.9 each time.
    /// </summary>
    private readonly Vector3 _originScale = transform.LocalScale;
    private Tween? _scaleTween;
    private Tween? _clickSequence;

    public void Down() => ScaleTo(_originScale * downScale, downDuration);

    public void Cancel() => ScaleTo(_originScale, cancelDuration);

    public void Click()
    {
        KillTweens();
        _clickSequence = transform.TweenPop(_originScale, clickScale, clickDuration1, clickDuration2).Unscaled();
    }

    public void KillTweens()
    {
        _scaleTween?.Kill();
        _clickSequence?.Kill();
        _scaleTween = _clickSequence = null;
    }

    private void ScaleTo(Vector3 scale, float duration)
    {
        KillTweens();
        _scaleTween = transform.TweenScale(scale, duration).Unscaled();
    }
}
