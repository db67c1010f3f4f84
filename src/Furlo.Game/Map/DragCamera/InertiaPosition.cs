/*
 * Eases an object's X through a chain of values on every update. The cursor value approaches the
 * requested position, the inertia value trails the cursor during a drag, and the shown value is
 * written to the transform. After the drag the inertia value stands still, and its gap to the
 * cursor decides how far the shown value runs on.
 */
using Tivra.Core;

namespace GameMap.DragCamera;

/// <summary>Follows a dragged x smoothly, and runs on after the drag. The rates are per second.</summary>
public sealed class InertiaPosition : Component
{
    /// <summary>How far it runs on, as a multiple of the last movement.</summary>
    public float _inertiaScale = 2f;

    public float _inertiaListenK = 10f;
    public float _inertiaMoveK = 10f;
    public float _dragK = 20f;
    public float position;
    public bool isDrag;

    private float _inertiaPosition;
    private float _cursorPosition;
    private float _value;
    private RangeFloat? _restrictionOnDrag;

    public void BeginDrag()
    {
        RestAt(Transform.Position.X);
        isDrag = true;
    }

    public void EndDragDrag() => isDrag = false;

    public void ApplyPosition()
    {
        RestAt(position);
        Show();
    }

    public void SetDragRestrictions(RangeFloat value) => _restrictionOnDrag = value;

    protected override void OnCreate() => RestAt(Transform.Position.X);

    protected override void OnUpdate()
    {
        position = Restrict(position);
        _cursorPosition = Approach(_cursorPosition, position, _dragK);
        if (isDrag)
        {
            _inertiaPosition = Approach(_inertiaPosition, _cursorPosition, _inertiaListenK);
            _value = _cursorPosition;
        }
        else
        {
            // With the cursor at 10, the inertia value at 8 and a scale of 2, the goal is 10 + 2 *
            // 2 = 14, which Restrict then cuts to the range.
            var runOn = _cursorPosition + _inertiaScale * (_cursorPosition - _inertiaPosition);
            _value = Approach(_value, Restrict(runOn), _inertiaMoveK);
        }

        Show();
    }

    /// <summary>
    /// The share is clamped to 1, so a long frame lands on the goal and not beyond it: a rate of 10
    /// over 0.25 s gives 2.5, taken as 1.
    /// </summary>
    private static float Approach(float from, float to, float rate) =>
        float.Lerp(from, to, Math.Clamp(rate * Time.Delta, 0f, 1f));

    private float Restrict(float x) => _restrictionOnDrag is { } range ? Maths.Clamp(x, range.min, range.max) : x;

    private void RestAt(float x) => position = _inertiaPosition = _cursorPosition = _value = x;

    private void Show() => Transform.Position = Transform.Position with { X = _value };
}
