/*
 * Runs small animated components on one bare stage object and checks them at chosen moments. The
 * host advances time in frames, and the tests read the resulting transforms, alphas and texts
 * directly. Moments are picked just before or after a change, so altered durations in a component
 * usually call for altered times here.
 */
using Animators;
using Common;
using Tivra.Fx.Fur;
using Tivra.Game.Messages;
using Tivra.Game.Text;
using UI;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class SmallAnimatorTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly SceneObject _stage;

    public SmallAnimatorTests() => _stage = _host.Load(scene => scene.Add("Stage"));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hand_taps_hides_and_comes_back_until_it_is_stopped(bool loops)
    {
        var hand = _stage.Add("Hand").With(new SpriteRenderer());
        // The view sits on the very object it hides, so a loop has to go on while its own object
        // is inactive.
        var arm = _stage.With(new ArmView { armSprite = hand, loopAnimation = loops });
        arm.Initialize();
        arm.StartAnimation();
        _host.Run(0.6f);
        Assert.Equal(1f, hand.Alpha);
        Assert.Equal(1f, hand.Transform.LocalPosition.Y, 0.01f);

        _host.Run(1.9f);
        Assert.False(_stage.Active);
        _host.Run(1f);
        Assert.Equal(loops, _stage.Active);

        // Starting again must work from both states: visible in the looping case, hidden in the
        // other.
        arm.StartAnimation();
        _host.Run(0.5f);
        Assert.Equal((true, 1f), (_stage.Active, hand.Alpha));
        arm.StopAnimation();
        // Four seconds is longer than the 3.5 after which a loop was seen to be back, so a loop
        // that survived the stop would show.
        _host.Run(4f);
        Assert.Equal((false, 0f, Vector3.Zero), (_stage.Active, hand.Alpha, hand.Transform.LocalPosition));
    }

    [Fact]
    public void The_count_down_runs_on_real_time()
    {
        Time.Scale = 0f;
        var label = _stage.AddLabel("", 40f, Color.Black);
        TextMessage[] texts = [new(default), new("splash.tagline")];
        var running = _stage.With(new UICountDown
        {
            _animator = _stage.Animate(new Clip()),
            _text = label.With(new TextAdapter()),
            _countTexts = texts,
        }).Run();

        // Two texts last one second each although game time stands still: at 1.9 the second is
        // showing, and at 2.1 the run is over.
        _host.Run(1.9f);
        Assert.Equal((texts[1].value, false), (label.Text, running.IsCompleted));
        _host.Run(0.2f);
        Assert.True(running.IsCompleted);
    }

    /// <summary>
    /// 0.25 lies half way into the first range, giving alpha 0.5. At 0.5 the first is full and the
    /// second already active, as the shared bound belongs to both ranges.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, false)]
    [InlineData(0.5f, 1f, true)]
    public void A_slider_cross_fades_the_pictures_whose_range_holds_its_value(float value, float firstAlpha, bool secondShows)
    {
        var (first, second) = (_stage.AddFill("First", Color.White), _stage.AddFill("Second", Color.White));
        _stage.With(new ImageAlphaSlider
        {
            _imageAlphaGroups =
            [
                new() { image = first, alphaRange = new(0f, 0.5f) },
                new() { image = second, alphaRange = new(0.5f, 1f) },
            ],
        }).value = value;

        Assert.Equal((true, firstAlpha, secondShows), (first.SceneObject.Active, first.Alpha, second.SceneObject.Active));
    }

    [Fact]
    public void Waves_rise_around_the_starting_place_and_die_down_when_muted()
    {
        var buoy = _stage.Add("Buoy", at: new(1f, 5f)).With(new WaveAnimation { harmonics = [new()], playOnEnable = true });
        // Three frames after the start the buoy may have moved by 0.02 at most, so the wave has to
        // swell and not jump to its full 0.2.
        Assert.InRange(ReachOver(0.05f), 0f, 0.02f);
        Assert.InRange(ReachOver(3f), 0.19f, 0.2f);

        buoy.Mute();
        _host.Run(3f);
        Assert.InRange(ReachOver(1f), 0f, 0.001f);

        // Measuring advances the host by one frame per sample, so the next call carries on where
        // this one ended.
        float ReachOver(float seconds) => Enumerable.Range(0, (int)(seconds * 60f)).Max(_ =>
        {
            _host.Step();
            return MathF.Abs(buoy.Transform.LocalPosition.Y - 5f);
        });
    }

    [Fact]
    public void A_stopped_background_stands_still()
    {
        var layer = _stage.Add("Hexagon").Transform;
        var background = _stage.With(new Background { _hexagon = layer, _geometry = _stage.Add("Geometry").Transform });
        _host.Run(25f);
        background.StopAnimation();
        var scale = layer.LocalScale;
        _host.Run(1f);

        // A scale clearly above 1 proves that the background had been moving; without this, the
        // equality below would also hold for one that had not started.
        Assert.InRange(scale.X, 1.05f, 1.5f);
        Assert.Equal(scale, layer.LocalScale);
    }

    [Fact]
    public void Fur_trails_behind_a_moving_bone_and_settles()
    {
        var mesh = _stage.With(new MeshRenderer());
        _stage.With(new TivraFur { listenBone = _stage.Transform });
        _stage.Transform.Position = new Vector3(5f, 0f, 0f);
        _host.Run(0.1f);
        // The bone jumped towards positive X, so the force on the fur points the other way.
        Assert.Equal(new Vector4(-10f, 0f, 0f, 0f), mesh.OwnMaterial.GetVector("_ForceGlobal"));

        _host.Run(0.3f);
        // Zero is compared exactly, so the force has to end and not merely fade towards nothing.
        Assert.Equal(Vector4.Zero, mesh.OwnMaterial.GetVector("_ForceGlobal"));
    }
}
