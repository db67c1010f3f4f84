/*
 * Works out the position on one axis as a number and moves nothing itself; ScrollRect2D feeds it
 * pointer coordinates and copies scrollPosition to its content. Init must supply the rectangles
 * before the bounds mean anything. Down, Move and Up only record the drag, and Update then follows
 * one of three sources: the drag, a running tween that writes the position by itself, or the glide
 * left by the last drag speed.
 */
namespace Pelko.UI;

/// <summary>The axis that a mover works on.</summary>
public enum MoverType
{
    Horizontal,
    Vertical,
}

/// <summary>One axis of a <see cref="ScrollRect2D"/>: drag, inertia, a rubber band at the bounds and tweened moves.</summary>
public sealed class ScrollMover(MoverType type)
{
    /// <summary>The share of an overshoot that remains.</summary>
    public float _scrollRopeLevel = 0.25f;

    /// <summary>The share of the speed that is left after a second's glide.</summary>
    public float _decelerationRate = 0.135f;
    public bool clampPosition = true;

    /// <summary>
    /// The rectangle that moves: ScrollRect2D passes its content here and its viewport as the total
    /// bounds.
    /// </summary>
    private RectTransform? _viewBounds;
    private Rect _totalBoundsRect;
    private Vector2 _totalBoundsPivot;
    private float? _scrollDownPosition;
    private float _pointerDownPosition;
    private float _pointerPosition;
    private float _speed;
    private Tween? _targetTween;

    public float scrollPosition { get; private set; }

    public float min { get; private set; }

    public float max { get; private set; }

    public void Init(RectTransform view, RectTransform total) => Init(view, total.Rect, total.Pivot);

    public void Init(RectTransform view, Rect rect) => Init(view, rect, Anchors.Center);

    /// <summary>The content is measured at every update, the frame only here.</summary>
    public void Init(RectTransform view, Rect rect, Vector2 pivot)
    {
        (_viewBounds, _totalBoundsRect, _totalBoundsPivot) = (view, rect, pivot);
        UpdateBounds();
    }

    public void Down(float pointer)
    {
        _targetTween?.Kill();
        _pointerDownPosition = _pointerPosition = pointer;
        _scrollDownPosition = scrollPosition;
    }

    public void Move(float pointer) => _pointerPosition = pointer;

    public void Up() => _scrollDownPosition = null;

    public void SetPosition(float value) => scrollPosition = ClampScrollPosition(value);

    public float ClampScrollPosition(float value) => clampPosition ? Maths.Clamp(value, min, max) : value;

    public Tween MoveToTarget(float value, float duration, Ease? ease = null)
    {
        _targetTween?.Kill();
        return _targetTween = Tween.Value(() => scrollPosition, to => scrollPosition = to, ClampScrollPosition(value), duration)
            .WithEase(ease ?? Ease.Linear);
    }

    public void ReduceSpeed() => _speed /= 2f;

    public void StopInertia() => _speed = 0f;

    public void Update(float dt)
    {
        UpdateBounds();
        if (_scrollDownPosition is { } grabbedAt)
        {
            var target = grabbedAt + _pointerPosition - _pointerDownPosition;
            // Measured from the position before this update changes it; a zero dt keeps the
            // earlier speed and avoids a division by zero.
            if (dt > 0f)
                _speed = (target - scrollPosition) / dt;
            scrollPosition = ClampInertiaScroll(target);
        }
        else if (_targetTween is not { IsAlive: true, IsComplete: false })
        {
            UpdateInertial(dt);
        }
    }

    public void UpdateInertial(float dt)
    {
        // The power of dt makes the slowing independent of frame length: two half seconds leave
        // 0.135 of the speed, as one full second does.
        _speed *= MathF.Pow(_decelerationRate, dt);
        scrollPosition = ClampInertiaScroll(scrollPosition + _speed * dt);
    }

    public void UpdateBounds()
    {
        if (!clampPosition || !_viewBounds.Exists())
            return;

        var size = Along(_viewBounds.Rect.Size * _viewBounds.WorldScale.XY());
        if (size <= 0f)
            return;

        var (frame, pivot, framePivot) = (Along(_totalBoundsRect.Size), Along(_viewBounds.Pivot), Along(_totalBoundsPivot));
        // At low the far edges of content and frame meet, at high the near ones: size 10, frame 4
        // and centred pivots give -3 and 3.
        var low = (1f - framePivot) * frame - (1f - pivot) * size;
        var high = pivot * size - framePivot * frame;
        // Content that fits gets a single position, the one nearest 0 that keeps it inside the
        // frame.
        if (size > frame)
            (min, max) = (low, high);
        else
            min = max = high > 0f ? high : MathF.Min(low, 0f);
    }

    private float ClampInertiaScroll(float value)
    {
        var inside = ClampScrollPosition(value);
        if (inside != value)
            ReduceSpeed();
        // With max 3, a value of 7 becomes 3 + 4 * 0.25 = 4, and later glide updates shrink the
        // overshoot again.
        return inside + (value - inside) * _scrollRopeLevel;
    }

    private float Along(Vector2 vector) => type == MoverType.Horizontal ? vector.X : vector.Y;
}
