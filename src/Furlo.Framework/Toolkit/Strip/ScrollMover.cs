namespace GameMapMenu.Scroll;

/// <summary>The motion of a strip along x: it follows a drag, stretches at the ends and glides to a target.</summary>
public sealed class ScrollMover
{
    /// <summary>Layouts get this many frames to settle before the strip is measured.</summary>
    private const int SkippedFrames = 5;
    private const float ScrollRopeLevel = 0.25f;
    private const float InterpolationLevel = 4f;
    private const float InterpolationInertiaLevel = 4f;

    private RectTransform? _totalBounds;
    private RectTransform? _viewBounds;
    private int _skipUpdate = SkippedFrames;
    private float _pointerDownPosition;
    private float _pointerPosition;
    private float? _scrollDownPosition;
    private float _scrollPositionOrigin;
    private float _scrollInterpolatedPosition;
    private float _min = float.MinValue;
    private float _max = float.MaxValue;

    public event Action? onMoverStartUpdate;

    public float scrollPosition { get; private set; }

    public float scrollTarget { get; private set; }

    public float scrollOffset => scrollPosition - _scrollPositionOrigin;

    /// <param name="viewBounds">The content.</param>
    /// <param name="totalBounds">The area that it is seen through.</param>
    public void Init(float scrollPosition, float scrollOffset, RectTransform viewBounds, RectTransform totalBounds)
    {
        (_viewBounds, _totalBounds) = (viewBounds, totalBounds);
        _skipUpdate = SkippedFrames;
        _scrollPositionOrigin = scrollPosition;
        this.scrollPosition = scrollTarget = scrollPosition + scrollOffset;
    }

    public void Down(float pointer)
    {
        _pointerPosition = _pointerDownPosition = pointer;
        _scrollDownPosition = _scrollInterpolatedPosition = scrollPosition;
    }

    public void Move(float pointer) => _pointerPosition = pointer;

    public void Up() => _scrollDownPosition = null;

    public void SetTarget(float value) => scrollTarget = value;

    public void ClampTarget() => scrollTarget = Maths.Clamp(scrollTarget, _min, _max);

    public float GetInertiaDelta() => scrollTarget - scrollPosition;

    /// <summary>From -0.5 at the strip's start to 0.5 at its end; 0 for a strip that has no room to move.</summary>
    public float GetCorrection(float position)
    {
        var fromStart = MathF.Abs(position - _max);
        var span = fromStart + MathF.Abs(position - _min);
        return span == 0f ? 0f : fromStart / span - 0.5f;
    }

    public void Update(float dTime)
    {
        if (_skipUpdate > 0)
        {
            _skipUpdate--;
            return;
        }

        UpdateBounds();
        if (_scrollDownPosition is { } grabbedAt)
            Follow(grabbedAt + _pointerPosition - _pointerDownPosition, dTime);
        else
            UpdateInertia(dTime);

        if (_skipUpdate == 0)
        {
            _skipUpdate = -1;
            onMoverStartUpdate?.Invoke();
        }
    }

    public void UpdateInertia(float dTime)
    {
        ClampTarget();
        scrollPosition = Maths.Lerp(scrollPosition, scrollTarget, InterpolationInertiaLevel * dTime);
    }

    private void Follow(float position, float dTime)
    {
        scrollPosition = float.Lerp(Maths.Clamp(position, _min, _max), position, ScrollRopeLevel);
        _scrollInterpolatedPosition = Maths.Lerp(_scrollInterpolatedPosition, scrollPosition, InterpolationLevel * dTime);

        // The target leads the finger by as much as the smoothed position lags behind it.
        scrollTarget = 2f * scrollPosition - _scrollInterpolatedPosition;
        ClampTarget();
    }

    private void UpdateBounds()
    {
        if (!_viewBounds.Exists() || !_totalBounds.Exists() || _viewBounds.Rect.Width < float.Epsilon)
            return;

        _min = _totalBounds.Rect.Max.X - _viewBounds.Rect.Max.X;
        _max = _totalBounds.Rect.Min.X - _viewBounds.Rect.Min.X;
    }
}
