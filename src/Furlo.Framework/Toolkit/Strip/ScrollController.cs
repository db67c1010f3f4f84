using GameMapMenu.Scroll;

namespace Utils.Scroll;

/// <summary>Scrolls a strip sideways under the pointer. A unit of the strip's parent is taken to be a world unit.</summary>
public sealed class ScrollController : Component, IDragBegin, IDragMove, IDragEnd
{
    public required RectTransform scrollArea;
    public required RectTransform scrollTransform;

    private readonly ScrollMover _mover = new();
    private Camera _camera = null!;

    /// <summary>Raised when the strip has first been measured, for the listeners that were there at the start.</summary>
    public event Action? onStartUpdate;
    public event Action? onStartScroll;
    public event Action? onScroll;
    public event Action? onFinishScroll;

    public bool isDrag { get; private set; }

    public void SetTarget(float finishPosition) => _mover.SetTarget(finishPosition);

    public float GetScrollTarget() => _mover.scrollTarget;

    public float GetCorrection(float position) => _mover.GetCorrection(position);

    public float GetTargetCorrection() => GetCorrection(_mover.scrollTarget);

    /// <summary>Where a point of the content will be when the glide ends.</summary>
    public Vector3 GetElementTargetPosition(Vector3 position) => position + Vector3.UnitX * _mover.GetInertiaDelta();

    public void OnBeginDrag(PointerEvent pointer)
    {
        _mover.Down(_camera.ScreenToWorld(pointer.Position).X);
        isDrag = true;
        onStartScroll?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        _mover.Move(_camera.ScreenToWorld(pointer.Position).X);
        onScroll?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _mover.Up();
        isDrag = false;
        onFinishScroll?.Invoke();
    }

    protected override void OnCreate() => _camera = Camera.Required;

    protected override void OnStart()
    {
        _mover.Init(scrollTransform.LocalPosition.X, 0f, scrollTransform, scrollArea);
        _mover.onMoverStartUpdate += onStartUpdate;
    }

    protected override void OnUpdate()
    {
        _mover.Update(Time.Delta);
        scrollTransform.LocalPosition = scrollTransform.LocalPosition with { X = _mover.scrollPosition };
    }
}
