/*
 * Keeps one number, the offset, and places the content from it along one axis. A drag sets the
 * offset from the pointer and the wheel steps it, while OnLateUpdate measures the speed during a
 * drag and spends it as a glide once the grab is null. Each path ends in ScrollTo, which limits
 * the offset and moves the content.
 */
namespace Furlo.Engine.Ui;

/// <summary>Moves a larger child rectangle behind its own by drag and wheel, with a glide after the finger lets go.</summary>
public sealed class ScrollView : Component, IDragBegin, IDragMove, IDragEnd, IWheel
{
    private const float UnitsPerNotch = 60;
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float SpeedSmoothing = 20;

    private float _offset;
    private float _lastOffset;
    private float _speed;
    private float? _grab;

    public required RectTransform Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content is scrolled from its top or its left edge.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _speed = 0;
            ScrollTo(value);
        }
    }

    private RectTransform Window => (RectTransform)Transform;

    /// <summary>The direction in which the content moves as the offset grows.</summary>
    private int Sign => Axis == Axis.Vertical ? 1 : -1;

    /// <summary>
    /// Measured in the window's space, since the content itself moves: grabbed at 120 with offset
    /// 50 this holds 70, so a pointer at 130 gives offset 60.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => _grab = Along(pointer) - _offset;

    public void OnDrag(PointerEvent pointer)
    {
        if (_grab is { } grab)
            ScrollTo(Along(pointer) - grab);
    }

    public void OnEndDrag(PointerEvent pointer) => _grab = null;

    public void OnScroll(PointerEvent pointer) => Offset -= pointer.Wheel.Y * UnitsPerNotch;

    protected override void OnEnable() => Offset = _offset;

    protected override void OnDisable() => _grab = null;

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (_grab is null)
        {
            // The power makes the slowdown independent of frame rate: half a second leaves about
            // 0.22 of the speed.
            _speed *= MathF.Pow(SpeedLeftAfterASecond, seconds);
            ScrollTo(_offset + _speed * seconds);
        }
        else if (seconds > 0)
        {
            _speed = Maths.Lerp(_speed, (_offset - _lastOffset) / seconds, SpeedSmoothing * seconds);
        }

        _lastOffset = _offset;
    }

    private float Along(PointerEvent pointer) => Sign * Window.ScreenToLocal(pointer.Position)[(int)Axis];

    private void ScrollTo(float offset)
    {
        var (along, window, content) = ((int)Axis, Window.Rect, Content.Rect);
        // Content of 500 in a window of 300 scrolls from 0 to 200; content that fits stays at 0.
        _offset = Math.Clamp(offset, 0, Math.Max(0, content.Size[along] - window.Size[along]));

        var start = Axis == Axis.Vertical ? window.Max.Y - content.Max.Y : window.Min.X - content.Min.X;
        Content.LocalPosition = Content.LocalPosition.WithElement(along, start + Sign * _offset);
    }
}
