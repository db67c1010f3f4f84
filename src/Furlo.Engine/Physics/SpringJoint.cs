using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Furlo.Engine.Physics;

/// <summary>A spring between the centres of two bodies.</summary>
public sealed class SpringJoint : Joint
{
    public required Body ConnectedBody { get; init; }

    /// <summary>The length at rest.</summary>
    public float Length { get; set; }

    /// <summary>The stiffness, in swings a second.</summary>
    public float Frequency { get; set; } = 1;

    public float DampingRatio { get; set; }

    private protected override Body Other => ConnectedBody;

    private protected override SolverJoint CreateLink() => new DistanceJoint(Body.Solver, ConnectedBody.Solver, default, default);

    private protected override void Configure(SolverJoint link)
    {
        var spring = (DistanceJoint)link;
        spring.Length = Length;
        spring.Frequency = Frequency;
        spring.DampingRatio = DampingRatio;
    }
}
