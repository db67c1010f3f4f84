/*
 * Scales and moves one transform by tweens, measured from a resting scale and place kept here.
 * StartDrag refreshes these, stops the other motions and grows the object; FinishDrag shrinks it
 * back, while SnapToTarget and BackToOrigin carry it to a receiver or home. Each motion has its
 * own tween field, so starting one again kills its earlier run, and each returns its tween so that
 * DragDropSender can attach callbacks.
 */
namespace Pelko.Mechanics.DragDrop;

/// <summary>The four motions of a dragged object: grow, shrink, fly to a receiver, fly home.</summary>
public sealed class DragDropAnimator(Transform transform, DragDropAnimatorConfig? config)
{
    public static readonly DragDropAnimationDurations defaultDurations = new();
    public static readonly DragDropAnimatorScales defaultScales = new();

    private readonly DragDropAnimationDurations _durations = config?.durations ?? defaultDurations;
    private readonly DragDropAnimatorScales _scales = config?.scales ?? defaultScales;
    /// <summary>
    /// At most one of these two is set, by the constructor used; with neither, home is the cached
    /// _originPosition.
    /// </summary>
    private readonly Transform? _originTransform;
    private readonly Vector3? _originTransformPosition;
    private Vector3 _originScale = transform.LocalScale;
    private Vector3 _originPosition = transform.Position;
    private Tween? _startDragTween;
    private Tween? _finishDragTween;
    private Tween? _backToOriginTween;
    private Tween? _snapToTargetTween;

    public DragDropAnimator(Transform transform, DragDropAnimatorConfig? config, Vector3 home) : this(transform, config) =>
        _originTransformPosition = home;

    public DragDropAnimator(Transform transform, DragDropAnimatorConfig? config, Transform home) : this(transform, config) =>
        _originTransform = home;

    public Vector3 GetOriginScale() => _originScale;

    /// <summary>Takes the present scale and place as the resting ones, unless the object is still growing or shrinking.</summary>
    public void CacheOriginScale()
    {
        // A half-grown scale must not become the resting one: grabbed at 1.1 while shrinking from
        // 1.2 to 1, the object still grows to 1.2, not 1.32.
        if (_startDragTween is { IsPlaying: true } || _finishDragTween is { IsPlaying: true })
            return;

        _originScale = transform.LocalScale;
        _originPosition = transform.Position;
    }

    public Tween StartDrag()
    {
        // Must precede KillTweens, after which a growth or shrink no longer counts as playing.
        CacheOriginScale();
        KillTweens();
        return _startDragTween = transform.TweenScale(_originScale * _scales.dragScale, _durations.startDragDuration);
    }

    public Tween FinishDrag()
    {
        // The growth goes too: were it the longer of the two, the object would stay large.
        _startDragTween?.Kill();
        _finishDragTween?.Kill();
        return _finishDragTween = transform.TweenScale(_originScale, _durations.finishDragDuration);
    }

    public Tween SnapToTarget(Vector3 position)
    {
        _snapToTargetTween?.Kill();
        return _snapToTargetTween = new TweenSequence()
            .Then(transform.TweenMove(position, _durations.snapToTargetDuration))
            .With(transform.TweenScale(_originScale * _scales.targetScale, _durations.snapToTargetDuration));
    }

    public Tween BackToOrigin()
    {
        _backToOriginTween?.Kill();
        // A home transform that no longer exists gives way to the cached place.
        return _backToOriginTween = _originTransform.Exists()
            ? new DynamicTransformTweener(transform, _originTransform).Do(_durations.backToOriginDuration)
            : transform.TweenMove(_originTransformPosition ?? _originPosition, _durations.backToOriginDuration);
    }

    public void KillTweens()
    {
        _startDragTween?.Kill();
        _finishDragTween?.Kill();
        _snapToTargetTween?.Kill();
        _backToOriginTween?.Kill();
    }
}
