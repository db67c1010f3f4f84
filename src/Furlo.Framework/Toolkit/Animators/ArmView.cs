using Tivra.Core;

namespace UI;

/// <summary>A pointing hand that fades in, taps a few times and fades out.</summary>
public sealed class ArmView : Component
{
    private const float UpsideDown = -180f;

    public required SpriteRenderer armSprite;
    public bool loopAnimation = true;
    public int cycleCount = 3;
    public float delay = 1f;
    public float showHideDuration = 0.4f;
    public float moveDuration = 0.2f;
    public bool autoPositionRotate = true;
    public Vector2 moveVector = new(0f, 1f);

    private Tween? _mainAnimation;

    public void Initialize()
    {
        ResetArm();
        var hint = new TweenSequence().Call(() => SceneObject.Active = true).With(armSprite.TweenAlpha(1f, showHideDuration));
        for (var i = 0; i < cycleCount; i++)
        {
            hint.Then(armSprite.Transform.TweenLocalMove(moveVector.ToVector3(), moveDuration))
                .Then(armSprite.Transform.TweenLocalMove(Vector3.Zero, moveDuration));
        }

        hint.Then(armSprite.TweenAlpha(0f, showHideDuration)).Call(() => SceneObject.Active = false).Wait(delay);

        _mainAnimation?.Kill();
        _mainAnimation = hint.Looped(loopAnimation ? Tween.Endless : 1).WithTarget(this).KeptAlive().Paused();
    }

    /// <summary>In the lower half of the world the hand turns over, so that it points from above.</summary>
    public void SetPosition(Vector3 position)
    {
        Transform.Position = position;
        if (autoPositionRotate)
            Transform.Angle = position.Y > 0f ? 0f : UpsideDown;
    }

    public void StartAnimation()
    {
        SceneObject.Active = true;
        _mainAnimation?.Restart();
    }

    /// <summary>Takes effect at the next tween update.</summary>
    public void StopAnimation() => new TweenSequence().WithTarget(this).WhenComplete(() =>
    {
        _mainAnimation?.Pause();
        ResetArm();
        SceneObject.Active = false;
    });

    private void ResetArm()
    {
        armSprite.Alpha = 0f;
        armSprite.Transform.LocalPosition = armSprite.Transform.LocalPosition.WithXY(0f, 0f);
    }
}
