using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Furlo.Engine.Physics;

/// <summary>Pulls a point of a body towards a point of the world with a damped spring; on a rail, only along it.</summary>
public sealed class TargetJoint : Joint
{
    private const float UnlimitedForce = 1e9f;

    /// <summary>The pulled point, in the object's own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Where the anchor is pulled to, in the world.</summary>
    public Vector2 Target { get; set; }

    /// <summary>The spring's stiffness, in swings a second.</summary>
    public float Frequency { get; set; } = 5;

    /// <summary>At 1 the body arrives without overshooting; below it swings.</summary>
    public float DampingRatio { get; set; } = 1;

    private protected override SolverJoint CreateLink() =>
        new FixedMouseJoint(Body.Solver, Body.Solver.Position) { MaxForce = UnlimitedForce };

    private protected override void Configure(SolverJoint link)
    {
        // The link holds the body's centre, so a far anchor has no lever.
        var goal = Target - Vector2.TransformNormal(Anchor, Transform.LocalToWorld);
        if (GetComponent<SliderJoint>() is { Enabled: true })
            goal.Y = Body.Position.Y;

        var spring = (FixedMouseJoint)link;
        spring.LocalAnchorA = default;
        spring.WorldAnchorB = goal.ToSolver();
        spring.Frequency = Frequency;
        spring.DampingRatio = DampingRatio;
    }
}
