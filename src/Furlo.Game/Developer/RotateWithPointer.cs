/*
 * Turns drags and wheel steps from the free space listener into targets for two lerp joints, one
 * for this pivot's Euler angles and one for the camera's local position. The injected service
 * makes both joints in OnStart. A drag is measured from where it began, while a wheel step is
 * measured from where the camera is at that moment.
 */
using Tivra.Core;
using Tivra.Game.Movers;
using Tivra.Game.Movers.Core;
using Tivra.Game.Movers.Core.LerpMove;

namespace Utils;

/// <summary>The pivot of an orbit camera: a drag on the background turns it, and the wheel moves the camera in and out.</summary>
public sealed class RotateWithPointer : Component
{
    private const float UnitPerNotchSensitivity = 180f;

    /// <summary>Degrees about x.</summary>
    public RangeFloat verticalRange = new(-45f, 45f);

    /// <summary>Degrees for a drag as long as the screen is high.</summary>
    public float rotationSensitivity = 45f;

    /// <summary>The camera's local z.</summary>
    public RangeFloat distanceRange = new(-6f, -2f);

    /// <summary>A child of this object.</summary>
    public required Transform cameraTransform;

    public float scrollSensitivity = UnitPerNotchSensitivity;

    private FreeSpaceEventsListener _freeSpaceEventsListener = null!;
    private LerpMoverService _lerpMoverService = null!;
    private LerpJoint<Vector3> _rotationJoint = null!;
    private LerpJoint<Vector3> _distanceJoint = null!;
    private Vector3 _startDragRotation;
    private Vector2 _startDragPointerPosition;

    [Inject]
    public void Construct(FreeSpaceEventsListener freeSpaceEventsListener, LerpMoverService lerpMoverService) =>
        (_freeSpaceEventsListener, _lerpMoverService) = (freeSpaceEventsListener, lerpMoverService);

    /// <summary>
    /// Works only after OnStart has made the joint. The position is taken as given; distanceRange
    /// is applied in Zoom.
    /// </summary>
    public void SetCameraPosition(Vector3 localPosition) => _distanceJoint.SetTargetPosition(localPosition);

    protected override void OnStart()
    {
        _freeSpaceEventsListener.onBeginDrag += BeginTurn;
        _freeSpaceEventsListener.onDrag += Turn;
        _freeSpaceEventsListener.onScroll += Zoom;
        _rotationJoint = _lerpMoverService.AddJoint(new LerpClientEulerProxy(Transform));
        _distanceJoint = _lerpMoverService.AddJoint(new LerpClientLocalTransform(cameraTransform));
    }

    private void BeginTurn(PointerEvent pointer) =>
        (_startDragRotation, _startDragPointerPosition) = (_rotationJoint.client.lerpPosition, pointer.Position);

    private void Turn(PointerEvent pointer)
    {
        // At 45 degrees per screen height, a drag over half the height gives 22.5. Both axes are
        // divided by the height, so equal drags turn equally far.
        var degrees = (pointer.Position - _startDragPointerPosition) * rotationSensitivity / Screen.Height;
        var start = _startDragRotation;
        // Only the tilt is clamped, so the pivot can turn all the way round.
        _rotationJoint.SetTargetPosition(start with { X = verticalRange.Clamp(start.X - degrees.Y), Y = start.Y + degrees.X });
    }

    private void Zoom(PointerEvent pointer)
    {
        var position = cameraTransform.LocalPosition;
        // At the default sensitivity a Wheel.Y of 1 adds 1 to z: from -2.5 that would be -1.5,
        // which is clamped to -2.
        var step = pointer.Wheel.Y * scrollSensitivity / UnitPerNotchSensitivity;
        SetCameraPosition(position with { Z = distanceRange.Clamp(position.Z + step) });
    }
}
