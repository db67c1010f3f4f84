/*
 * Exercises state graphs, clips, layers, tweens and the director by advancing a windowless host
 * and checking the result in numbers. The constructor loads a stage with one box, and its rest
 * pose underlies the expected values. A test attaches an animator or director, moves time on with
 * Step or Run, then reads the box's transform, the state names or the shared _heard list. Say,
 * Probe and Listener write to that list as things happen, so its order is the order of events.
 * xUnit builds a new instance for each test, so host and list start fresh.
 */
namespace Furlo.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const float Close = 0.01f;

    private readonly WindowlessHost _host = new();
    private readonly SceneObject _stage;
    private readonly Transform _box;
    private readonly List<string> _heard = [];

    public AnimatorTests()
    {
        _stage = _host.Load(scene => scene.Add("Stage"));
        // The off-centre place and the mirrored x scale make a clip that overwrites the rest pose,
        // instead of shifting or multiplying it, give a wrong number.
        _box = _stage.Add("Box", at: new(3f, 1f)).Scaled(-2f, 2f).Transform;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_waits_for_a_state_that_takes_it_and_every_state_lasts_a_frame()
    {
        var animator = _stage.Animate(new AnimatorGraph(start: "None")
            .State("None")
            .State("Intro", new Clip().Lasting(0.1f), then: "Blink")
            .State("Blink", then: "None")
            .State("Match")
            .OnTrigger("Intro")
            .OnTrigger("Match", from: "None"));
        // At this speed one frame outlasts Intro's 0.1 seconds, yet Intro must still be seen for a
        // frame.
        animator.Speed = 100f;
        animator.SetTrigger("Match");
        animator.SetTrigger("Intro");
        Assert.True(animator.GetState().Is("Base.None"));

        // Match was set first but is only taken from None, so Intro wins the first frame. Intro
        // and Blink then run out in a frame each, None gets its own frame, and only after that
        // does the waiting Match trigger fire and get used up.
        Assert.Equal(["Intro", "Blink", "None", "Match", "Match"], StatesOver(5, animator));
        Assert.False(animator.GetBool("Match"));
    }

    [Fact]
    public void A_long_step_fires_every_cue_it_passes_in_order_and_none_past_the_end()
    {
        var probe = _box.With(new Probe(_heard) { Enabled = false });
        // The cues are declared out of time order on purpose. The box is active from 0.2 to 0.9,
        // which encloses both of the probe's windows, so its own switching adds no words. The
        // looping part ticks at 0.5 and would tick again at 1.25, past the clip's end at 1, so one
        // tick is expected.
        var clip = new Clip()
            .Call(1f, Say("end"))
            .Enable(probe, from: 0.3f, to: 0.4f)
            .Active(_box, from: 0.2f, to: 0.9f)
            .Call(0f, Say("start"))
            .Enable(probe, from: 0.6f, to: 0.7f)
            .With(new Clip().Call(0.5f, Say("tick")).Lasting(0.75f).Loop());
        _stage.Animate(new AnimatorGraph(start: "Show").State("Show", clip, then: "Done").State("Done")).Speed = 1000f;
        _host.Step(3);

        Assert.Equal(["start", "on", "off", "tick", "on", "off", "end"], _heard);
        Assert.False(_box.SceneObject.Active);
    }

    [Fact]
    public void A_clip_writes_what_it_keys_on_every_frame_and_nothing_else()
    {
        var amount = 0f;
        // Shifts add to the rest position and scales multiply the rest scale: (-2, 2, 1) by (2, 3)
        // gives (-4, 6, 1). The value track has its first key at 1 second, so before that it holds
        // 5.
        _stage.Animate(new Clip()
            .ShiftY(_box, (0, 0), (1, 2, Ease.Linear))
            .Scale(_box, (0, 1), (0.25f, 2, 3))
            .Value(value => amount = value, (1, 5), (2, 6)));
        // This brings the clip to half a second: Y is the rest height 1 plus half of the shift of
        // 2.
        _host.Step(31);
        Time.Scale = 0f;
        // With time stopped the clip must still write Y back to 2, while X and Z, which it does
        // not key, keep the 9.
        _box.LocalPosition = new Vector3(9f, 9f, 9f);
        _host.Step();

        Assert.Equal((9f, 9f), (_box.LocalPosition.X, _box.LocalPosition.Z));
        Assert.Equal(2f, _box.LocalPosition.Y, Close);
        Assert.Equal(new Vector3(-4f, 6f, 1f), _box.LocalScale);
        Assert.Equal(5f, amount);
    }

    [Fact]
    public void Clips_in_a_row_take_turns_on_every_pass_of_a_loop()
    {
        var clip = Clips.Hop(_box, height: 1f, duration: 1f).Then(Clips.Hop(_box, height: 3f, duration: 1f)).Loop();
        _stage.Animate(clip.With(Clips.Sway(_box, degrees: 10f, period: 4f, phase: 0.125f)));
        _host.Step(31);

        // The samples fall at 0.5, 1.5, 2.5 and 3.5 seconds, the top of each hop: 1 + 1 and 1 + 3,
        // twice over. The sway is a quarter turn in at the first sample, 0.5 / 4 + 0.125 = 0.25,
        // so it reads 10, then 0, -10 and 0 at quarter-period steps.
        foreach (var (height, angle) in new[] { (2f, 10f), (4f, 0f), (2f, -10f), (4f, 0f) })
        {
            Assert.Equal(height, _box.LocalPosition.Y, Close);
            Assert.Equal(angle, _box.LocalAngle, Close);
            _host.Run(1f);
        }
    }

    [Fact]
    public void The_state_changes_at_once_while_the_pose_blends_and_unkeyed_things_go_back_to_rest()
    {
        var probe = _box.With(new Probe(_heard) { Enabled = false });
        var animator = _stage.Animate(new AnimatorGraph(start: "Wave", blend: 1f)
            .State("Wave", new Clip().Rotate(_box, (0, 40)).Enable(probe))
            .State("Idle")
            .OnInt("State", 2, to: "Idle")
            .RestWhereUnkeyed());
        _host.Step();
        animator.SetInt("State", 2);

        // The new state's name and the probe's "off" arrive on the first frame, although the pose
        // needs a full second to blend.
        Assert.Equal(["Idle"], StatesOver(1, animator));
        Assert.Equal(["on", "off"], _heard);
        _host.Run(0.5f);
        // Half way through the blend the angle is midway between Wave's 40 and the rest angle 0,
        // which Idle falls back to because it keys nothing.
        Assert.Equal(20f, _box.LocalAngle, Close);
        _host.Run(0.6f);
        Assert.Equal(0f, _box.LocalAngle);
    }

    [Fact]
    public void A_layer_is_laid_over_the_one_below_or_over_the_rest_pose_by_its_weight()
    {
        var pull = new Clip().Rotate(_box, (0, 50)).ShiftX(_box, (0, 4));
        var animator = _stage.With(new Animator(
            Graphs.Single(new Clip().Rotate(_box, (0, 10))),
            new AnimatorGraph(start: "Pull", layer: "Arms", weight: 0f).State("Pull", pull)));

        // At weight 0.25 the angle is 10 + 0.25 * (50 - 10) = 20. The lower layer does not key X,
        // so the shift is weighed against the rest position: 3 + 0.25 * 4 = 4.
        foreach (var (weight, angle, x) in new[] { (0.25f, 20f, 4f), (1f, 50f, 7f), (0f, 10f, 3f) })
        {
            animator.SetLayerWeight(1, weight);
            _host.Step(5);
            Assert.Equal((angle, x), (_box.LocalAngle, _box.LocalPosition.X));
        }
    }

    [Fact]
    public void A_popping_thing_starts_hidden_and_can_be_turned_back_half_way()
    {
        // Scaled time stands still for the whole test, so only the unscaled animator can move.
        Time.Scale = 0f;
        var animator = _stage.Animate(Graphs.Popping(_box), unscaled: true);
        _host.Step();
        Assert.False(_box.SceneObject.Active);

        // The 0.1 seconds of hiding are too short to finish, so the box must stay active
        // throughout and then grow back to its full rest scale.
        foreach (var (visible, seconds) in new[] { (true, 0.2f), (false, 0.1f), (true, 0.5f) })
        {
            animator.SetBool("Visible", visible);
            _host.Run(seconds);
            Assert.True(_box.SceneObject.Active);
        }

        Assert.Equal(("Visible", new Vector3(-2f, 2f, 1f)), (animator.GetState().Name, _box.LocalScale));
        animator.SetBool("Visible", false);
        _host.Run(0.5f);
        Assert.Equal(("Hidden", false), (animator.GetState().Name, _box.SceneObject.Active));
    }

    [Fact]
    public void An_effect_that_switches_itself_off_plays_again_and_is_never_shown_unposed()
    {
        // The animator sits on the box that its own clip switches off, so it stops with the box
        // and has to begin again when the box is switched on.
        _box.SceneObject.Animate(Clips.PopIn(_box).Call(0.5f, Say("played")).Inactive(_box, from: 0.6f));
        _host.Run(1f);
        Assert.False(_box.SceneObject.Active);

        new TweenSequence().Call(() => _box.SceneObject.Active = true).Late();
        _host.Step();
        // A zero here means the clip's first pose was applied in the same step as the late
        // activation. The rest scale of 2 would show as a flash.
        Assert.Equal(0f, _box.LocalScale.Y);
        _host.Run(1f);
        Assert.Equal(["played", "played"], _heard);
    }

    [Fact]
    public void Rebinding_forgets_parameters_and_behaviours_hear_each_change()
    {
        var animator = _stage.Animate(Graphs.Reactions("None", null, ("Correct", new Clip().Lasting(5f)))
            .Attach("Correct", new Listener(_heard)));
        animator.SetTrigger("Correct");
        _host.Step();
        // This trigger is still pending when Rebind runs. If it survived, the next two frames
        // would show Correct instead of None.
        animator.SetTrigger("Correct");
        animator.Rebind();
        Assert.Equal(["None", "None"], StatesOver(2, animator));

        animator.Play("Correct", progress: 0.5f);
        _host.Step();
        // The frame that starts the state does not advance it, so the progress is exactly the one
        // asked for.
        Assert.Equal(0.5f, animator.GetState().Progress);
        Assert.Equal(["enter", "exit", "enter"], _heard);
    }

    [Fact]
    public void A_way_to_a_missing_state_is_reported_once_by_name()
    {
        // The trigger's name doubles as the name of the target state, and no such state exists.
        // The trigger is never set, so the error comes from the graph itself, once over three
        // frames.
        _stage.Animate(new AnimatorGraph(start: "Idle").State("Idle").OnTrigger("Jmup"));
        _host.Step(3);

        Assert.Contains("Jmup", Assert.Single(_host.TakeErrors()).Message);
    }

    [Fact]
    public void Running_clips_and_tweens_allocate_nothing_and_survive_a_destroyed_target()
    {
        var sprite = _box.With(new SpriteRenderer());
        var doomed = _stage.Add("Doomed");
        _stage.Animate(Clips.FadeIn(_box).Tint(sprite, (0, Color.White), (1, Color.Black)).Active(_box, to: 0.5f).Loop()
            .With(Clips.Bob(_box), Clips.Spin(doomed).Active(doomed)));
        new TweenSequence().Then(_stage.Transform.TweenScale(2f, 0.3f)).Wait(0.1f).Looped();
        doomed.Destroy();
        // The first run lets one-time allocations happen and takes the loops past their first
        // pass, so that the second run measures steady playback only.
        _host.Run(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_director_plays_its_clip_when_asked_and_says_when_it_stops()
    {
        var director = _stage.With(new Director(Clips.SlideOut(_box, to: new(2f, 0f), duration: 1f).Call(1f, Say("cue"))));
        director.Stopped += Say("stopped");
        _host.Run(2f);
        Assert.Empty(_heard);

        director.Play();
        _host.Run(2f);
        // The cue lies exactly at the clip's end and must still be heard, ahead of the stop. The
        // box then stays where the slide left it, at 3 + 2.
        Assert.Equal(["cue", "stopped"], _heard);
        Assert.Equal(5f, _box.LocalPosition.X);
    }

    private Action Say(string word) => () => _heard.Add(word);

    /// <summary>
    /// Steps before it reads, so the first name is the state after one frame. The collection
    /// expression runs the query at once and in order.
    /// </summary>
    private string[] StatesOver(int frames, Animator animator) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            _host.Step();
            return animator.GetState().Name;
        }),
    ];

    /// <summary>
    /// Tests create it with Enabled = false so that adding it to an object does not put an "on" in
    /// the list.
    /// </summary>
    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnEnable() => heard.Add("on");

        protected override void OnDisable() => heard.Add("off");
    }

    private sealed class Listener(List<string> heard) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => heard.Add("enter");

        public override void OnExit(Animator animator) => heard.Add("exit");
    }
}
