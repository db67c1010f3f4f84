namespace Tivra.Game.CameraScale;

/// <summary>Moves and zooms the camera carrier with tweens. A new move or zoom ends the running one where it stands.</summary>
public sealed class CarrierTweenPosition : CarrierPosition
{
    public float _duration = 0.5f;
    public Ease _ease = Ease.Linear;

    private Tween? _scaleTween;
    private Tween? _moveTween;

    /// <summary>Reads the world position and sets the local one, so the carrier's parent belongs at the origin.</summary>
    public override Vector3 position { get => Transform.Position; set => Move(value); }

    public override float orthoScale { get => Carrier.orthoScale; set => Zoom(value); }

    public async Promise MoveAsync(Vector3 newPosition, float scale)
    {
        _moveTween?.Kill();
        _scaleTween?.Kill();
        Move(newPosition).ToPromise().Forget();
        await Zoom(scale).ToPromise();
    }

    private Tween Move(Vector3 to)
    {
        _moveTween?.Kill();
        return _moveTween = Transform.TweenLocalMove(to, _duration).WithEase(_ease);
    }

    private Tween Zoom(float to)
    {
        _scaleTween?.Kill();
        return _scaleTween = Carrier.DOOrthoScale(to, _duration).WithEase(_ease);
    }
}
