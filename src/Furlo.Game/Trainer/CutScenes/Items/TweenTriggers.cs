namespace MiniGames.Games.Trainer;

/// <summary>Starts a tween of a transform each time a clip enables it.</summary>
public abstract class TweenTrigger : Component
{
    public required Transform _transform;
    public float _duration = 0.25f;
    public bool _unscaled;

    protected abstract Tween StartTween();

    protected override void OnEnable() => StartTween().Unscaled(_unscaled);
}

/// <summary>Moves to a world position.</summary>
public sealed class MoveTrigger : TweenTrigger
{
    public Vector3 _target;
    public Ease? _ease;

    public void SetTarget(Vector3 target) => _target = target;

    protected override Tween StartTween()
    {
        var move = _transform.TweenMove(_target, _duration);
        return _ease == null ? move : move.WithEase(_ease);
    }
}

/// <summary>Moves to a local position.</summary>
public sealed class LocalMoveTrigger : TweenTrigger
{
    public Vector3 _target;

    public void SetTarget(Vector3 target) => _target = target;

    protected override Tween StartTween() => _transform.TweenLocalMove(_target, _duration);
}

/// <summary>Scales to a local scale.</summary>
public sealed class ScaleTrigger : TweenTrigger
{
    public Vector3 _scale = Vector3.One;

    public void SetScale(Vector3 scale) => _scale = scale;

    protected override Tween StartTween() => _transform.TweenScale(_scale, _duration);
}
