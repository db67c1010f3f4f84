/*
 * Checks the components that pause, lock, shake or drive objects along with animators, tweens and
 * canvases. Tests build what they need on _stage, then change the state through handles, the
 * Enabled flag or application notices, and read the effect either at once or after stepping the
 * host. Much of it concerns several holders of one effect: it must last until the last lets go,
 * and must not outlive a destroyed component. Time.Scale and Tween.TimeScale are static, so a
 * leftover would reach beyond the object that caused it.
 */
using Tivra.Core;
using Tivra.Game.AnimatorHelpers;

namespace Furlo.Framework.Tests.Game;

public sealed class AnimatorHelperTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly SceneObject _stage;

    public AnimatorHelperTests() => _stage = _host.Load(scene => scene.Add("Stage"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_raycaster_comes_back_only_when_its_last_holder_lets_go()
    {
        var world = _stage.AddCamera().GetOrAddComponent<ColliderRaycaster>();
        var (hud, spared, doomed) = (AddCanvas(), AddCanvas(), AddCanvas());
        var locks = new RaycastersLock([spared]);
        // Destroyed once the lock set exists, so locking and releasing must cope with a raycaster
        // that is gone.
        doomed.SceneObject.DestroyNow();

        var (first, second) = (locks.Lock(), locks.Lock());
        // The trigger holds the world raycaster apart from the two handles. Releasing both
        // therefore frees the canvas alone, and the world follows when the trigger is disabled.
        var trigger = _stage.With(new RaycasterLock2DTrigger());
        first.Dispose();
        // A second disposal of the same handle must not count as the release of the other one.
        first.Dispose();
        Assert.Equal((false, false, true), (world.Enabled, hud.Enabled, spared.Enabled));

        second.Dispose();
        Assert.Equal((false, true), (world.Enabled, hud.Enabled));
        trigger.Enabled = false;
        Assert.True(world.Enabled);

        CanvasRaycaster AddCanvas() => _stage.AddCanvas("Canvas").GetOrAddComponent<CanvasRaycaster>();
    }

    [Fact]
    public void Motion_stays_paused_until_both_focus_and_the_application_are_back()
    {
        var animator = _stage.Animate(new Clip());
        _stage.With(new AnimatorPause()).With(new PauseAnimatorOnGamePause());
        _stage.With(new TweenPause()).With(new TweenPauseOnGamePause());

        Application.SetFocus(false);
        Application.SetPaused(true);
        // The application is back but focus is not, so one reason to pause remains and both speeds
        // stay at 0.
        Application.SetPaused(false);
        Assert.Equal((0f, 0f), (animator.Speed, Tween.TimeScale));
        Application.SetFocus(true);
        Assert.Equal((1f, 1f), (animator.Speed, Tween.TimeScale));
    }

    [Fact]
    public void A_pause_that_is_destroyed_while_locked_lets_tweens_run_again()
    {
        _stage.Animate(new Clip()).With(new AnimatorPause()).Pause();
        // No Resume is called before the object is destroyed; the component has to give up its own
        // lock, or tweens everywhere would stand still.
        _stage.With(new TweenPause()).Pause();
        _stage.DestroyNow();

        Assert.Equal(1f, Tween.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shake_that_is_restarted_half_way_still_ends_where_the_first_began(bool inverse)
    {
        var shaker = _stage.Add("Shaker", at: new(2f, 3f)).Tagged("Shaker").Transform;
        var home = shaker.Position;
        var trigger = _stage.With(new ShakeTag { _inverse = inverse });
        _host.Run(0.2f);
        Assert.NotEqual(home, shaker.Position);

        // Restarted while displaced. Taking the current position as the new home would leave the
        // object shifted after every interrupted shake.
        trigger.Enabled = false;
        trigger.Enabled = true;
        _host.Run(0.6f);
        Assert.Equal(home, shaker.Position);
    }

    /// <summary>
    /// Index 1.25 lies a quarter of the way from the second mark, 10, to the third, 30, which gives
    /// 15. Indexes outside the marks stop at 0 and 30. The target starts at 99, so it must really
    /// have been moved.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.25f, 15f)]
    [InlineData(7f, 30f)]
    public void A_path_places_its_target_between_markers_and_holds_it_at_the_ends(float index, float x)
    {
        float[] marks = [0f, 10f, 30f];
        var path = _stage.With(new TransformPath
        {
            _target = _stage.Add("Target", at: new(99f, 0f)).Transform,
            _transforms = [.. marks.Select(mark => _stage.Add("Mark", at: new(mark, 0f)).Transform)],
            _index = index,
        });
        _host.Step();

        Assert.Equal(x, path._target!.Position.X);
    }

    [Fact]
    public void A_clip_drives_the_time_scale_through_a_trigger_until_that_is_disabled()
    {
        var trigger = _stage.With(new TimeScaleTrigger { Enabled = false });
        // The clip runs on unscaled time because it slows the game itself: at a scale of 0.25 its
        // one second would take four, and the trigger would still be enabled at the second check.
        _stage.Animate(new Clip().Value(scale => trigger._timeScale = scale, (0, 0.25f)).Enable(trigger, to: 1f), unscaled: true);
        _host.Run(0.5f);
        Assert.Equal(0.25f, Time.Scale);
        _host.Run(1f);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void State_animators_announce_only_real_changes_to_known_states()
    {
        var animator = _stage.Animate(new AnimatorGraph(start: "Shut").State("Shut").State("Open"));
        var byValue = _stage.With(new StateAnimator<char, StateAnimatorInfo<char>>
        {
            _stateInfos = [new() { _state = 'o', _stateName = "Open", _stateIndex = 1 }],
        });
        var byIndex = _stage.With(new StateIndexAnimator());
        var heard = new List<object>();
        byValue.stateChanged += (_, args) => heard.Add(args.state);
        byIndex.stateIndexChanged += (_, args) => heard.Add(args.stateIndex);

        // 'x' has no state info and is ignored, and the repeated 'o' changes nothing, so one entry
        // comes from byValue. Setting index 1 immediately is silent; index 2 is announced, though
        // the animator remains in "Open".
        byValue.SetState('x');
        byValue.SetState('o');
        byValue.SetState('o');
        byIndex.SetStateImmediately(1, "Open");
        byIndex.SetStateIndex(2);

        Assert.Equal(['o', 2], heard);
        Assert.Equal("Open", animator.GetState().Name);
    }

    [Fact]
    public void A_collider_group_switches_what_lies_below_it()
    {
        var collider = _stage.Add("Child").With(new CircleCollider { Enabled = false });
        // The child's collider starts disabled and is switched on by adding the group, which
        // imposes its own Enabled state downwards.
        var group = _stage.With(new Collider2DGroup());
        Assert.True(collider.Enabled);
        group.Enabled = false;
        Assert.False(collider.Enabled);
    }

    /// <summary>
    /// Nested groups multiply: 0.5 × 0.5 = 0.25 stops the emitter, while 0.51 × 0.51 ≈ 0.26 lets it
    /// run. With blending it runs at 0.25 too, and the material takes that alpha instead of staying
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false, 1f)]
    [InlineData(0.51f, false, true, 1f)]
    [InlineData(0.5f, true, true, 0.25f)]
    public void Particles_in_the_interface_are_cut_off_or_faded_with_it(float alpha, bool blend, bool runs, float particleAlpha)
    {
        var canvas = _stage.AddCanvas("Canvas");
        var group = canvas.With(new CanvasGroup { Alpha = alpha }).Add("Inner").With(new CanvasGroup { Alpha = alpha });
        var emitter = group.Add("Sparks").With(new ParticleEmitter { Loops = true });
        emitter.With(new ParticlesTriggerByCanvas { _blendMaterial = blend });
        _host.Step();
        Assert.Equal((runs, particleAlpha), (emitter.IsEmitting, emitter.OwnMaterial.Color.A));

        // A disabled canvas stops the particles in either mode, blending included.
        canvas.Enabled = false;
        _host.Step();
        Assert.False(emitter.IsPlaying);
    }
}
