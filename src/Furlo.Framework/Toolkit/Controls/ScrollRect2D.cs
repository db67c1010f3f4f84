/*
 * Turns pointer drags into the local position of the content. The drag handlers convert screen
 * points to world points and pass them to two ScrollMover objects, one for each axis; the late
 * update steps both and writes the result to the content, only on the axes in scrollType.
 * SetPosition and MoveToTarget go through the movers too, so a position written straight to the
 * content on a scrolling axis is overwritten at the next late update.
 */
using Tivra.Core;

namespace Pelko.UI;

/// <summary>The axes along which content may scroll.</summary>
[Flags]
public enum ScrollDirectionType
{
    Horizontal = 1,
    Vertical = 2,
}

public delegate void ScrollDelegate();

/// <summary>Scrolls a rectangle of content inside a viewport in the world.</summary>
public sealed class ScrollRect2D : Component, IDragBegin, IDragMove, IDragEnd
{
    public readonly ScrollMover _xMover = new(MoverType.Horizontal);
    public readonly ScrollMover _yMover = new(MoverType.Vertical);
    public required RectTransform viewport;
    public required RectTransform content;
    public Camera? eventCamera;
    public ScrollDirectionType scrollType = ScrollDirectionType.Vertical;

    public event ScrollDelegate? onStartScroll;
    public event ScrollDelegate? onScroll;
    public event ScrollDelegate? onFinishScroll;

    public Vector2 scrollPosition => new(_xMover.scrollPosition, _yMover.scrollPosition);

    public RangeFloat xBounds => new(_xMover.min, _xMover.max);

    public RangeFloat yBounds => new(_yMover.min, _yMover.max);

    public void SetPosition(Vector2 point)
    {
        _xMover.SetPosition(point.X);
        _yMover.SetPosition(point.Y);
    }

    public void SetPosition(Transform element) => SetPosition(PositionOf(element));

    /// <summary>Moves evenly unless given an ease.</summary>
    public Tween MoveToTarget(Vector2 point, float duration, Ease? ease = null)
    {
        // A mover keeps its speed while a tween runs, so an old glide would resume once the tween
        // ended.
        _xMover.StopInertia();
        _yMover.StopInertia();
        return new TweenSequence()
            .With(_xMover.MoveToTarget(point.X, duration, ease))
            .With(_yMover.MoveToTarget(point.Y, duration, ease));
    }

    public Tween MoveToTarget(Transform element, float duration, Ease? ease = null) =>
        MoveToTarget(PositionOf(element), duration, ease);

    /// <summary>
    /// An index outside the children gives an empty sequence and moves nothing.
    /// </summary>
    public Tween MoveToTarget(int index, float duration, Ease? ease = null) =>
        content.Children.ElementAtOrDefault(index) is { } element ? MoveToTarget(element, duration, ease) : new TweenSequence();

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The press point, not the present one, so that the distance covered before the drag was
        // recognised counts as well.
        var point = eventCamera!.ScreenToWorld(pointer.PressPosition);
        _xMover.Down(point.X);
        _yMover.Down(point.Y);
        onStartScroll?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var point = eventCamera!.ScreenToWorld(pointer.Position);
        _xMover.Move(point.X);
        _yMover.Move(point.Y);
        onScroll?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _xMover.Up();
        _yMover.Up();
        onFinishScroll?.Invoke();
    }

    protected override void OnCreate()
    {
        eventCamera ??= Camera.Required;
        _xMover.Init(content, viewport);
        _yMover.Init(content, viewport);
        // Needs the bounds from Init, because SetPosition clamps to them and they are 0 to 0 until
        // measured.
        SetPosition(content.LocalPosition.XY());
    }

    protected override void OnLateUpdate()
    {
        _xMover.Update(Time.Delta);
        _yMover.Update(Time.Delta);

        var position = content.LocalPosition;
        if ((scrollType & ScrollDirectionType.Horizontal) != 0)
            position.X = _xMover.scrollPosition;
        if ((scrollType & ScrollDirectionType.Vertical) != 0)
            position.Y = _yMover.scrollPosition;
        content.LocalPosition = position;
    }

    private Vector2 PositionOf(Transform element)
    {
        // Finds the content position that lays the element's position on the viewport's. An
        // element larger than the viewport is shifted so that, with centred pivots, the right or
        // top edges meet: 6 high in 4 shifts down by 1.
        var position = (viewport.Position - element.Position + content.LocalPosition).XY();
        var overhang = element is RectTransform rect ? (rect.SizeDelta - viewport.SizeDelta) / 2f : Vector2.Zero;
        return position - Vector2.Max(overhang, Vector2.Zero);
    }
}
