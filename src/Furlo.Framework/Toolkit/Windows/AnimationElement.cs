namespace Pelko.AnimationSystem;

/// <summary>One way for a window to come or go.</summary>
public abstract class AnimationElement : Component
{
    public float duration = 1f;
    public Ease ease = Ease.Linear;

    public abstract Tween Animate();
}

/// <summary>Switches an object on and grows it.</summary>
public sealed class ShowScaleAnimation : AnimationElement
{
    public required Transform rootTransform;
    public Vector3 startScale;
    public Vector3 finishScale = Vector3.One;

    public override Tween Animate() => new TweenSequence()
        .Call(() => rootTransform.LocalScale = startScale)
        .Call(() => rootTransform.SceneObject.Active = true)
        .Then(rootTransform.TweenScale(finishScale, duration).WithEase(ease));
}

/// <summary>Shrinks an object and switches it off.</summary>
public sealed class HideScaleAnimation : AnimationElement
{
    public required Transform rootTransform;
    public Vector3 finishScale;

    public override Tween Animate() => new TweenSequence()
        .Then(rootTransform.TweenScale(finishScale, duration).WithEase(ease))
        .Call(() => rootTransform.SceneObject.Active = false);
}
