/*
 * Moves a bone by the pointer's steps in the interface camera's world and reports where it was
 * dropped in the world camera's. OnBeginDrag stores the resting place and the first point, OnDrag
 * adds each step, and OnEndDrag puts the bone back before EndDrag raises the event. The _isDrag
 * flag joins these calls: without a begun drag, nothing moves and no drop is reported.
 */
using Utils;

namespace Reward.Skeleton;

/// <summary>A bone that follows the pointer, goes back to its holder when let go, and tells where that was.</summary>
public sealed class UiDragDrop : TwoCameraView, IDragBegin, IDragMove, IDragEnd
{
    /// <summary>Hidden during a drag.</summary>
    public required Image _background;

    public required SkeletonPartModel _model;
    public required ShootSoundOnEvent _clickSound;

    private Vector2 _prevPoint;
    private Vector2 _prevPosition;
    private Quaternion _prevRotation = Quaternion.Identity;
    private bool _isInputBlocked;
    private bool _isDrag;

    /// <summary>The bone was let go at this point of the world.</summary>
    public event Action<Vector3, UiDragDrop>? onDragEnd;

    public SkeletonPartModel model => _model;

    public void BlockInput() => _isInputBlocked = true;

    public void UnblockInput() => _isInputBlocked = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_isInputBlocked)
            return;

        _clickSound.Play();
        _prevPoint = GetEventWorldPosition(pointer);
        _prevPosition = Transform.LocalPosition.XY();
        _prevRotation = Transform.LocalRotation;
        // The resting tilt is taken off while the bone is held; ResetPosition restores it.
        Transform.LocalRotation = Quaternion.Identity;
        _background.SceneObject.Active = false;
        _isDrag = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDrag || _isInputBlocked)
            return;

        var point = GetEventWorldPosition(pointer);
        // Adding the step rather than jumping to the pointer keeps the spot where the bone was
        // gripped: from (1, 1) to (1.5, 1.2), the bone moves by (0.5, 0.2).
        Transform.Position += (point - _prevPoint).ToVector3();
        _prevPoint = point;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Goes first because a listener may accept the drop, and UiPartHolder then destroys this
        // object.
        if (!_isInputBlocked)
            ResetPosition();
        EndDrag(GetEventWorldPosition(pointer));
    }

    public void ResetPosition()
    {
        Transform.LocalPosition = _prevPosition.ToVector3();
        Transform.LocalRotation = _prevRotation;
        _background.SceneObject.Active = true;
    }

    public void EndDrag(Vector2 position)
    {
        var isDrop = _isDrag && !_isInputBlocked;
        // Cleared before the event, so that a release that follows a loss of focus does not report
        // the same drop twice.
        _isDrag = false;
        if (isDrop)
            onDragEnd?.Invoke(SetToScreenPosition(position), this);
    }

    public Vector2 GetEventWorldPosition(PointerEvent pointer) => UiCamera.ScreenToWorld(pointer.Position);

    /// <summary>The point of the world that lies under a point of the interface.</summary>
    public Vector3 SetToScreenPosition(Vector2 position) =>
        WorldCamera.ScreenToWorld(UiCamera.WorldToScreen(position)).ToVector3();

    protected override void OnFocus(bool hasFocus)
    {
        // There may be no pointer event to read here, so the last point of the drag serves as the
        // drop.
        if (!hasFocus)
            EndDrag(_prevPoint);
    }

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);
}
