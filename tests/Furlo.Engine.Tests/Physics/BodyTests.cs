/*
 * Steps a windowless host frame by frame and checks where bodies end up under rails, springs,
 * limits, damping and gravity. The rail, hand and body fields belong on one object: LoadRail puts
 * them there, and the camera test does so itself because it also needs sprites. xUnit makes a new
 * instance for each test, so changes to these fields do not carry over. Gravity is off for the
 * shared body, which leaves its joints and damping to decide its motion.
 */
namespace Furlo.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly Body _body = new() { GravityScale = 0, Damping = 4 };
    private readonly SliderJoint _rail = new();
    private readonly TargetJoint _hand = new() { Enabled = false, Frequency = 15 };

    public void Dispose() => _host.Dispose();

    private float X => _body.Transform.Position.X;

    [Fact]
    public void A_body_on_a_rail_follows_a_far_slanting_pull_evenly_and_glides_on_when_let_go()
    {
        LoadRail(at: -200);
        var grab = new Vector2(-14, -8);
        // The grabbed point lies 186 units from the body at -200. Turned into the body's own
        // coordinates, it stays the same spot on the body as that moves.
        _hand.Anchor = _body.Transform.InverseTransformPoint(grab.ToVector3()).XY();
        _hand.Enabled = true;

        for (var frame = 1; frame <= 60; frame++)
        {
            var before = X;
            _hand.Target = grab + frame * new Vector2(0.2f, 0.1f);
            _host.Step();
            // The target gains 0.2 in X each frame and the rail takes up the 0.1 in Y, so an even
            // follow is 0.2 give or take 0.07. The first ten frames are left out while the pull
            // gets going.
            if (frame > 10)
                Assert.InRange(X - before, 0.13f, 0.27f);
        }

        // Sixty frames of 0.2 make 12 units, so a body without lag would stand at -188; it may
        // trail by one unit.
        Assert.InRange(X, -189, -188);
        Assert.Equal(new Vector3(X, 0, -10), _body.Transform.Position);

        var letGoAt = X;
        _hand.Enabled = false;
        _host.Run(3);
        // The lower bound shows that speed outlasts the release, the upper one that damping uses
        // it up.
        Assert.InRange(X - letGoAt, 2, 4.5f);
    }

    [Fact]
    public void A_body_placed_before_its_limits_arrive_stays_and_is_then_held_within_them()
    {
        LoadRail(at: -210);
        _host.Run(0.2f);
        Assert.Equal(-210, X);

        // The body now stands 5 units outside its limits and has to be brought to the nearer one.
        _rail.Limits = (-205, 205);
        _host.Run(0.05f);
        Assert.Equal(-205, X, 0.05f);

        _hand.Target = new(-260, 0);
        _hand.Enabled = true;
        _host.Run(1);
        Assert.Equal(-205, X, 0.06f);

        // Limits stop only the outward pull: a target back inside the range is reached.
        _hand.Target = new(-200, 0);
        _host.Run(1);
        Assert.Equal(-200, X, 0.01f);
    }

    [Fact]
    public void A_body_follows_its_transform_and_its_joints_survive_being_switched_off_and_on()
    {
        LoadRail(at: 0);
        _host.Run(0.1f);
        _body.SceneObject.Active = false;
        _host.Run(0.1f);
        _body.SceneObject.Active = true;

        _body.Transform.Position = new(7, 3, -10);
        _host.Run(0.1f);

        // X comes from the transform, while Y has gone from 3 back to 0. With gravity off, only a
        // rail that still works after the switching does that.
        Assert.Equal(new Vector2(7, 0), _body.Position);
    }

    [Fact]
    public void A_kinematic_body_keeps_still_until_released_to_its_spring_and_then_to_gravity()
    {
        var (bird, spring) = _host.Load(scene =>
        {
            var post = scene.Add("Post").With(new Body { IsKinematic = true });
            var body = scene.Add("Bird", new Vector2(-2, 0)).With(new Body { IsKinematic = true });
            return (body, body.With(new SpringJoint { ConnectedBody = post, Frequency = 2 }));
        });
        _host.Run(0.5f);
        Assert.Equal(new Vector2(-2, 0), bird.Position);

        bird.IsKinematic = false;
        // The spring is removed while the bird is still on its way to the post at the origin, so
        // its speed carries it past X = 5 while gravity pulls it down.
        _host.RunUntil(() => bird.Position.X > -1, timeout: 1);
        spring.Destroy();
        _host.Run(1);

        Assert.True(bird.Position is { X: > 5, Y: < -4 }, $"at {bird.Position}");
    }

    [Fact]
    public void A_body_in_space_moves_and_turns_at_its_velocities()
    {
        var body = new Body3D { Velocity = new(0, 0, 2), AngularVelocity = new(0, 0, 90) };
        _host.Load(scene => scene.Add("Body").With(body));

        _host.Run(1);

        Assert.Equal(2, body.Position.Z, 0.05f);
        Assert.Equal(90, body.Transform.Angle, 2f);
    }

    // Places, on either side of the origin, where showing a body at rest between two steps rounds it off by a bit now and
    // then; at many others it comes out exact, and such a place would show nothing.
    [Theory]
    [InlineData(-105f)]
    [InlineData(-200f)]
    [InlineData(63f)]
    public void A_camera_riding_a_body_that_has_come_to_rest_stands_still_and_nothing_is_drawn_again(float at)
    {
        using var live = new RasterSurface(isLive: true);
        _host.Load(scene =>
        {
            var carrier = scene.Add("Carrier").With(_rail).With(_hand).With(_body);
            carrier.SceneObject.AddCamera();
            _body.Position = new(at, 0);
            for (var index = 0; index < 12; index++)
                scene.AddSprite(Rendering.Picture.Shapes, new(at - 15 + index * 2.7f, index % 3 - 1), order: index).Scaled(0.37f + index % 4 * 0.3f);
        });

        // Rolled, let go of, and come to rest against the friction of the rail's damping.
        _body.Velocity = new(3, 0);
        // Drawing during the settling frames too leaves the live surface up to date, so the count
        // below starts from a finished picture.
        for (var frame = 0; frame < 600; frame++)
        {
            _host.Step();
            live.Draw();
        }

        Assert.InRange(_body.Velocity.Length(), 0, 1e-4f);
        var (moved, redrawn, shown) = (0, 0f, _body.Transform.Position);
        for (var frame = 0; frame < 600; frame++)
        {
            _host.Step();
            live.Draw();
            redrawn += live.Drawn;
            // The comparison is exact, so a change in the last bit of a coordinate counts as a
            // move.
            moved += _body.Transform.Position != shown ? 1 : 0;
            shown = _body.Transform.Position;
        }

        // The mean share of the screen drawn again in a frame.
        Assert.Equal((0, 0f), (moved, redrawn / 600));
    }

    /// <summary>
    /// Depth is set through the transform and X through the body's two-dimensional position, which
    /// leaves the depth at -10.
    /// </summary>
    private void LoadRail(float at) => _host.Load(scene =>
    {
        var camera = scene.Add("Camera").With(_rail).With(_hand).With(_body);
        camera.Transform.Position = new(0, 0, -10);
        _body.Position = new(at, 0);
    });
}
