/*
 * Checks how a camera is sized and placed through its carrier, and how scene objects are aligned
 * or spread out. The constructor builds one camera under a carrier whose config list knows just
 * the Tablet type; a test then changes the screen, the device type or a mover, steps the
 * windowless host and reads the transforms. The components do their work in frames, so a step or
 * run usually stands between a change and its check.
 */
using Tivra.Game.Alignment;
using Tivra.Game.CameraScale;
using Tivra.Game.Device;
using Tivra.Game.Movers;

namespace Furlo.Framework.Tests.Game;

public sealed class CameraFittingTests : IDisposable
{
    private const float Close = 0.001f;

    private readonly WindowlessHost _host = new();
    private readonly WorldCameraMobileCarrier _carrier;
    private readonly Camera _camera;

    public CameraFittingTests()
    {
        MobileDeviceHelper.OverrideDeviceType(MobileDeviceType.Tablet);
        _camera = _host.Load(scene => scene.Add("Carrier").AddCamera());
        _carrier = _camera.Transform.Parent!.With(new WorldCameraMobileCarrier
        {
            _worldCamera = _camera,
            _configsList = new() { _configs = [new() { _deviceType = MobileDeviceType.Tablet }] },
        });
    }

    private SceneObject Root => _camera.SceneObject.Scene.Root;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At factor 1 the expected y is the size minus 10.8, so 900 x 600 gives 9.7875 - 10.8 =
    /// -1.0125. Factor 0.5 halves both: 8.1 becomes 4.05 and -2.7 becomes -1.35. The sign stands
    /// 1.5 inside the right edge, at 10.8 * 800 / 600 - 1.5 = 12.9 in the first row, and keeps its
    /// y of 2.
    /// </summary>
    [Theory]
    [InlineData(800, 1f, 10.8f, 0f)]
    [InlineData(900, 1f, 9.7875f, -1.0125f)]
    [InlineData(1200, 0.5f, 4.05f, -1.35f)]
    public void The_camera_is_fitted_to_the_screen_and_things_stay_at_its_edge(int width, float factor, float size, float y)
    {
        Screen.Resize(width, 600);
        _carrier.orthoScale = _carrier.offsetRate = factor;
        var sign = Root.Add("Sign", at: new(0f, 2f)).With(new AlignToCamera { _alignX = AlignX.Right, _alignValueX = -1.5f });
        _host.Step();

        Assert.Equal(size, _camera.Size, Close);
        Assert.Equal(y, _camera.Transform.LocalPosition.Y, Close);
        Assert.Equal(0f, Vector3.Distance(new(size * width / 600f - 1.5f, 2f, 0f), sign.Transform.Position), Close);
    }

    [Fact]
    public void A_device_without_a_config_leaves_the_camera_alone()
    {
        // The config list has no Phone entry, so a size set by hand must survive the frame.
        MobileDeviceHelper.OverrideDeviceType(MobileDeviceType.Phone);
        _camera.Size = 3f;
        _host.Step();

        Assert.Equal(3f, _camera.Size);
    }

    [Fact]
    public void A_second_move_ends_the_first_where_it_stands()
    {
        var mover = _carrier.With(new CarrierTweenPosition());
        var first = mover.MoveAsync(new Vector3(10f, 0f, 0f), 0.5f);
        _host.Run(0.25f);
        var second = mover.MoveAsync(new Vector3(0f, 4f, 0f), 2f);
        // The first task completes inside the second call, before another frame runs, and the
        // carrier stays at x = 5, halfway to 10. The second move starts from there and takes its
        // own full time.
        Assert.True(first.IsCompleted);
        Assert.Equal(5f, mover.position.X, Close);

        _host.RunUntil(() => second.IsCompleted, timeout: 0.55f);
        Assert.Equal((new Vector3(0f, 4f, 0f), 2f), (mover.position, mover.orthoScale));
    }

    [Fact]
    public void A_gliding_carrier_can_jump_to_its_place_while_the_zoom_glides_on()
    {
        Root.Add("Lerp").Tagged(LerpMoverService.DefaultTag).With(new LerpMoverService());
        var glider = _carrier.With(new CarrierLerpPosition());
        (glider.position, glider.orthoScale) = (new Vector3(9f, 0f, 0f), 2f);
        _host.Step();
        // One frame covers a third of the way from 0 to 9.
        Assert.Equal(3f, _carrier.Transform.Position.X, Close);

        // The jump moves the position alone. The glider is then disabled, so a second later the
        // scale is still 1 + 1/60, far short of its target 2.
        glider.ApplyPosition();
        glider.SetEnabled(false);
        _host.Run(1f);
        Assert.Equal(9f, _carrier.Transform.Position.X);
        Assert.Equal(1f + 1f / 60f, _carrier.orthoScale, Close);
    }

    [Fact]
    public void Children_are_spread_evenly_on_the_chosen_axes_only()
    {
        var row = Root.Add("Row");
        var items = Enumerable.Range(0, 3).Select(_ => row.Add("Item", at: new(0f, 7f)).Transform).ToArray();
        row.With(new DistributeChilds
        {
            _start = Root.Add("Start", at: new(-2f, 0f)).Transform,
            _finish = Root.Add("Finish", at: new(6f, 4f)).Transform,
            _axisFilter = AxisFilter.AxisX,
        });
        _host.Step();

        // Three children leave two gaps over the 8 units from -2 to 6, hence steps of 4. The
        // filter keeps y at 7, although the end points have y 0 and 4.
        Assert.Equal([new(-2f, 7f), new(2f, 7f), new(6f, 7f)], items.Select(item => item.Position.XY()));
    }
}
