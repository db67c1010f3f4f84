using Tivra.Core;

namespace GameMap.DragCamera;

/// <summary>Limits that keep both edges of the view within <paramref name="size"/> of the middle of the map.</summary>
public sealed class CameraLimitsBuilder(Camera camera, float size) : ICameraLimitsBuilder
{
    public RangeFloat Build()
    {
        var reach = size - camera.Size * Screen.Aspect;
        return new(-reach, reach);
    }
}

/// <summary>The hard stops of the camera's rail, which lie a little beyond the limits.</summary>
public sealed class CameraSliderJointLimits(SliderJoint joint, float excess) : ICameraLimits
{
    public void SetLimits(RangeFloat limits) => joint.Limits = (limits.min - excess, limits.max + excess);
}

/// <summary>Springs that pull the camera back while it is beyond a limit.</summary>
public sealed class CameraSpringJointsLimits(TargetJoint minSpring, TargetJoint maxSpring, Body body)
    : ICameraLimits, ICameraUpdate
{
    private RangeFloat _limits;

    public void SetLimits(RangeFloat limits)
    {
        _limits = limits;
        minSpring.Target = minSpring.Target with { X = limits.min };
        maxSpring.Target = maxSpring.Target with { X = limits.max };
    }

    public void Update()
    {
        minSpring.Enabled = body.Position.X < _limits.min;
        maxSpring.Enabled = body.Position.X > _limits.max;
    }
}

/// <summary>
/// Keeps the place that the map shows across a change of the screen's shape. A wider screen moves the camera in from an
/// end of the map only as far as its new limits ask, and at once, rather than against the rail's stops; the place it had
/// is kept, and the camera goes back there as soon as the limits allow, unless something else has moved it meanwhile.
/// </summary>
public sealed class CameraResizeHold(Body body) : ICameraLimits
{
    // Farther than a camera at rest drifts between two steps, nearer than a drag moves it.
    private const float Moved = 1e-3f;

    private RangeFloat? _limits;
    private float? _kept;
    private float _placed;

    public void SetLimits(RangeFloat limits)
    {
        var x = body.Position.X;
        if (_kept is not null && MathF.Abs(x - _placed) > Moved)
            _kept = null;

        if (_limits is { } earlier && earlier != limits)
        {
            var wanted = _kept ?? x;
            _placed = Maths.Clamp(wanted, limits.min, limits.max);
            _kept = _placed == wanted ? null : wanted;
            if (_placed != x)
            {
                body.SetX(_placed);
                body.Velocity = default;
            }
        }

        _limits = limits;
    }
}
