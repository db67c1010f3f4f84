using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Furlo.Engine.Physics;

/// <summary>Keeps a body on a horizontal rail that is fixed in the world.</summary>
public sealed class SliderJoint : Joint
{
    private const float Slack = 0.05f;

    /// <summary>The point of the rail from which the limits count. It does not depend on where the body starts.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>How far left (negative) and right of the origin the body may go; without limits the rail is endless.</summary>
    public (float Min, float Max)? Limits { get; set; }

    private protected override SolverJoint CreateLink() =>
        new PrismaticJoint(PhysicsWorld.Current.Ground, Body.Solver, Origin.ToSolver(), default, Vector2.UnitX.ToSolver());

    private protected override void Configure(SolverJoint link)
    {
        var rail = (PrismaticJoint)link;
        var position = Body.Position;
        var onRail = position with { Y = Origin.Y };

        rail.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
        {
            if (min > max)
                min = max = (min + max) / 2;
            rail.SetLimits(min, max);
            onRail.X = Math.Clamp(position.X, Origin.X + min, Origin.X + max);
        }

        // The solver would slide a misplaced body back over many steps.
        if (Vector2.Distance(position, onRail) > Slack)
            Body.Position = onRail;
    }
}
