/*
 * Steers the camera body by moving a joint's target: setting the position shifts only the target,
 * so the body gets there by the joint's pull, while ApplyPosition puts the listed bodies on the
 * target at once.
 */
using Tivra.Core;

namespace GameMap.DragCamera;

/// <summary>Where along the map a camera is asked to be.</summary>
public interface ICameraPosition
{
    float position { get; set; }

    /// <summary>Goes there at once.</summary>
    void ApplyPosition();
}

/// <summary>Steers a camera body by a joint.</summary>
public sealed class CameraPosition : Component, ICameraPosition
{
    public required SliderJoint _sliderJoint;
    public required TargetJoint _targetJoint;
    public required Body _cameraBody;
    public Body[] _bodies = [];

    private float _position;

    public float position
    {
        get => _position;
        set
        {
            _position = value;
            _targetJoint.Target = new(value, 0f);
        }
    }

    public void ApplyPosition()
    {
        foreach (var body in _bodies)
            body.Position = _targetJoint.Target;
    }

    /// <summary>
    /// The target is moved onto the body before the joint is enabled, so a drag starts from rest
    /// instead of being pulled to an older target.
    /// </summary>
    public void BeginDrag()
    {
        _targetJoint.Target = _cameraBody.Position;
        _position = _cameraBody.Position.X;
        _targetJoint.Enabled = true;
    }

    public void EndDragDrag() => _targetJoint.Enabled = false;

    public void SetDragRestrictions(RangeFloat restriction) => _sliderJoint.Limits = (restriction.min, restriction.max);
}
