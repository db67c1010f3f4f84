namespace GameMap.DragCamera;

/// <summary>Puts the camera's drag together from the joints of its body, and drives it.</summary>
public sealed class CameraDragPoorInstaller : Component, IDragBegin, IDragMove, IDragEnd
{
    public required Camera _camera;
    public required Body _rigidbody;
    public required Transform _transform;

    /// <summary>Half the length of the map.</summary>
    public float _sliderSize = 40f;

    /// <summary>How far the camera can be pulled past its limits, against the springs.</summary>
    public float _slideExcess = 2f;

    public required SliderJoint _sliderJoint;
    public required TargetJoint _targetJoint;
    public required TargetJoint _minSpringJoint;
    public required TargetJoint _maxSpringJoint;
    public bool _useSprings = true;

    private CameraDrag _cameraDrag = null!;

    public void OnBeginDrag(PointerEvent pointer) => _cameraDrag.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => _cameraDrag.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => _cameraDrag.OnEndDrag(pointer);

    protected override void OnCreate()
    {
        var stops = new CameraSliderJointLimits(_sliderJoint, _useSprings ? _slideExcess : 0f);
        var springs = new CameraSpringJointsLimits(_minSpringJoint, _maxSpringJoint, _rigidbody);
        var hold = new CameraResizeHold(_rigidbody);
        _cameraDrag = new CameraDrag(
            new CameraLimitsBuilder(_camera, _sliderSize),
            limits: _useSprings ? [hold, stops, springs] : [hold, stops],
            new CameraJointDrag(_transform, _targetJoint),
            new TouchTransform(_camera),
            updates: _useSprings ? [springs] : []);
    }

    protected override void OnPhysicsStep() => _cameraDrag.Update();
}
