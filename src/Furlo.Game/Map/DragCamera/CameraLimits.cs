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
