/*
 * Checks the mover that brings values to their targets frame by frame. AddJoint ties a client,
 * which holds the value, to the service; the joint takes the target, and the service's pass moves
 * the value and raises the joint's events. The clients here are a plain number, a body's velocity
 * and spin, and a set of angles. The service and the body share one scene object.
 */
using Tivra.Game.Movers;
using Tivra.Game.Movers.Core;
using Tivra.Game.Movers.Core.LerpMove;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Game;

public sealed class LerpMoverTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly LerpMoverService _mover = new();
    private readonly LerpClientFloat _number = new();
    private readonly Body3D _body = new();

    public LerpMoverTests() => _host.Load(scene => scene.Add("Body").With(_mover).With(_body));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_value_closes_a_share_each_frame_snaps_and_reports_every_arrival()
    {
        var joint = _mover.AddJoint(_number);
        var arrivals = 0;
        joint.onEqual += () => arrivals++;
        joint.SetTargetPosition(6f);
        _mover.config.k = 1f;

        _host.Step();
        // With k at 1 a frame closes a sixth of the gap, so 6 is approached by 1 first.
        Assert.Equal(1f, _number.lerpPosition, 4);
        _host.Run(2f);
        // The value must equal the target exactly, and the arrival is reported once, not in each
        // frame spent there.
        Assert.Equal((6f, 1), (_number.lerpPosition, arrivals));

        joint.SetTargetPosition(0f);
        // A disabled joint keeps its new target without moving, and goes there once enabled again.
        joint.enabled = false;
        _host.Run(2f);
        Assert.Equal(6f, _number.lerpPosition);
        joint.enabled = true;
        _host.Run(2f);
        Assert.Equal((0f, 2), (_number.lerpPosition, arrivals));
    }

    /// <summary>
    /// Remove puts the value on its target and Terminate leaves it at 0; both report one finish. A
    /// second joint for the same client replaces the first, which then neither finishes nor
    /// reports, and having no target of its own it leaves the value at 0.
    /// </summary>
    [Theory]
    [InlineData("remove", 6f, 1)]
    [InlineData("terminate", 0f, 1)]
    [InlineData("replace", 0f, 0)]
    public void A_joint_ends_on_its_target_on_the_spot_or_silently(string ending, float value, int finishes)
    {
        var joint = _mover.AddJoint(_number);
        var heard = 0;
        joint.onFinish += () => heard++;
        joint.SetTargetPosition(6f);

        if (ending == "remove")
            joint.Remove();
        else if (ending == "terminate")
            joint.Terminate();
        else
            _mover.AddJoint(_number);
        _host.Run(2f);

        Assert.Equal((value, finishes, finishes == 1), (_number.lerpPosition, heard, joint.isFinish));
    }

    [Fact]
    public void A_handler_may_replace_a_joint_that_the_pass_has_yet_to_reach()
    {
        _mover.AddJoint(_number).SetTargetPosition(6f);
        // This joint is at its target from the start, so its handler runs in the first pass, ahead
        // of the older joint on the number. Neither the replaced joint nor the new one may move
        // the number in that pass; the next one takes it a sixth of the way to -6.
        _mover.AddJoint(new LerpClientFloat()).onEqual += () => _mover.AddJoint(_number).SetTargetPosition(-6f);

        _host.Step();
        Assert.Equal(0f, _number.lerpPosition);
        _host.Step();
        Assert.Equal(-1f, _number.lerpPosition, 4);
    }

    /// <summary>
    /// The far target would ask for more, but the speed stops at 20 while steered. Ending the joint
    /// leaves 5 of it, or nothing when inertia is reset.
    /// </summary>
    [Theory]
    [InlineData(TerminateFlags.None, 5f)]
    [InlineData(TerminateFlags.ResetInertia, 0f)]
    public void A_steered_body_keeps_to_its_speed_limits(TerminateFlags flags, float speedLeft)
    {
        var joint = _mover.AddJoint(new LerpClientVelocityRigidbody(_body));
        joint.SetTargetPosition(new(100f, 0f, 0f));
        _host.Run(0.2f);
        AssertNear(new(20f, 0f, 0f), _body.Velocity);

        joint.Terminate(flags);
        _host.Run(0.2f);
        AssertNear(new(speedLeft, 0f, 0f), _body.Velocity);
    }

    [Fact]
    public void A_body_is_spun_to_a_rotation_and_stopped_there()
    {
        var target = _body.SceneObject.Scene.Root.Add("Target").Turned(30f).Transform;
        // The second client supplies the target, so no target is set by hand. The angle may be a
        // degree off, but the spin must be exactly zero.
        _mover.AddJoint(new LerpClientAgularVelocityRigidbody(_body), new LerpClientTransformRotation(target)).config.eps = 1e-5f;
        _host.Run(3f);

        Assert.Equal(30f, _body.Transform.Angle, 1f);
        Assert.Equal(Vector3.Zero, _body.AngularVelocity);
    }

    [Fact]
    public void Remembered_angles_start_positive_and_run_on_past_a_full_turn()
    {
        // Minus 10 degrees is read as 350. The client keeps its own angles, so a target of 380 is
        // reached as 380, while the transform shows the same turn as 20.
        var angles = new LerpClientEulerProxy(_body.Turned(-10f).Transform);
        AssertNear(new(0f, 0f, 350f), angles.lerpPosition);

        _mover.AddJoint(angles).SetTargetPosition(new(0f, 0f, 380f));
        _host.Run(2f);
        Assert.Equal(380f, angles.lerpPosition.Z);
        Assert.Equal(20f, _body.Transform.Angle, 0.01f);
    }

    /// <summary>
    /// Vector2 is a type the service cannot move, so adding the joint fails at once with the type's
    /// name.
    /// </summary>
    [Fact]
    public void Other_kinds_of_value_are_refused_by_name() => Assert.Equal(
        "type Vector2 not supported in Lerp module",
        Assert.Throws<NotSupportedException>(() => _mover.AddJoint(new FlatClient())).Message);

    private sealed class FlatClient : ILerpClient<Vector2>
    {
        public Vector2 lerpPosition { get; set; }
    }
}
