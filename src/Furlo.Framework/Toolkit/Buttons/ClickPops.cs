namespace Utils;

/// <summary>The swell and return that answers a click.</summary>
public static class ClickPop
{
    public static TweenSequence TweenPop(this Transform transform, Vector3 rest, float peak, float rise, float fall) =>
        new TweenSequence().Then(transform.TweenScale(rest * peak, rise)).Then(transform.TweenScale(rest, fall));
}

/// <summary>Pops its object at each click of its <see cref="ButtonEvents"/>.</summary>
public sealed class ClickAnimation : Component
{
    public float scaleFactor = 1.05f;
    public float scaleDuration = 0.2f;

    private Vector3 _originScale;
    private Tween? _animationTween;

    protected override void OnCreate()
    {
        _originScale = Transform.LocalScale;
        RequireComponent<ButtonEvents>().onClick += Pop;
    }

    private void Pop(ButtonEvents sender, PointerEvent pointer)
    {
        _animationTween?.Kill();
        _animationTween = Transform.TweenPop(_originScale, scaleFactor, scaleDuration, scaleDuration);
    }
}

/// <summary>Pops a canvas button at each click, also while the game is paused.</summary>
public sealed class ButtonAnimator : Component
{
    public float clickScale = 1.2f;
    public float duration = 0.15f;

    private Vector3 _originScale;
    private Tween? _tween;

    protected override void OnCreate()
    {
        _originScale = Transform.LocalScale;
        RequireComponent<Button>().Clicked += Pop;
    }

    private void Pop()
    {
        // An earlier listener of the same click may have removed the button.
        if (IsDestroyed)
            return;

        _tween?.Kill();
        Transform.KillTweens();
        _tween = Transform.TweenPop(_originScale, clickScale, duration, duration).Unscaled();
    }
}
