/*
 * Runs the covering and uncovering of the screen for one kind of transition. The public operations
 * kill the stored tween and then call the matching Do method of the subclass; the animated ones
 * store the new tween, so that the next operation can stop it.
 */
using Pelko.UI;

namespace Pelko.Transition;

/// <summary>The key under which a kind of transition is asked for.</summary>
public sealed class TransitionType : Asset;

/// <summary>A cover for the screen. Every operation first stops the one before it where it stands.</summary>
public abstract class TransitionAnimation : Component
{
    public required TransitionType _type;

    private Tween? _tween;

    public Tween Begin()
    {
        // A fade-out left running would end by switching off the object that the new fade-in has
        // just shown.
        KillTween();
        return _tween = DoBeginAnimation();
    }

    public void BeginInstantly()
    {
        KillTween();
        DoBeginInstantly();
    }

    public Tween Finish()
    {
        KillTween();
        return _tween = DoFinishAnimation();
    }

    public void FinishInstantly()
    {
        KillTween();
        DoFinishInstantly();
    }

    public void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    protected abstract Tween DoBeginAnimation();

    protected abstract void DoBeginInstantly();

    protected abstract Tween DoFinishAnimation();

    protected abstract void DoFinishInstantly();
}

/// <summary>A plain cut.</summary>
public sealed class EmptyTransition : TransitionAnimation
{
    /// <summary>
    /// An empty sequence rather than null, so that callers can chain on it as on a real animation.
    /// </summary>
    protected override Tween DoBeginAnimation() => new TweenSequence();

    protected override void DoBeginInstantly() { }

    protected override Tween DoFinishAnimation() => new TweenSequence();

    protected override void DoFinishInstantly() { }
}

/// <summary>Fades graphics in over the screen, and out again.</summary>
public sealed class FadeTransition : TransitionAnimation
{
    public required GraphicsPack fadeGraphics;
    public float duration = 1f;

    /// <summary>
    /// The object is switched on before the fade, which could not be seen otherwise; unscaled time
    /// keeps it moving while the game's time is stopped.
    /// </summary>
    protected override Tween DoBeginAnimation() =>
        new TweenSequence().Call(() => SceneObject.Active = true).Then(fadeGraphics.DOFade(1f, duration)).Unscaled();

    protected override void DoBeginInstantly()
    {
        SceneObject.Active = true;
        fadeGraphics.SetAlpha(1f);
    }

    /// <summary>
    /// Switches the object off last, since doing so earlier would hide the fade.
    /// </summary>
    protected override Tween DoFinishAnimation() =>
        new TweenSequence().Then(fadeGraphics.DOFade(0f, duration)).Call(() => SceneObject.Active = false).Unscaled();

    protected override void DoFinishInstantly()
    {
        // Resets the alpha as well, so that a later fade-in starts from clear and not from where a
        // killed fade stood.
        fadeGraphics.SetAlpha(0f);
        SceneObject.Active = false;
    }
}
