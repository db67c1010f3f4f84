/*
 * Checks how posted actions, waits, holds and time scale factors behave as the windowless host
 * advances frames and seconds. Most tests post or await something, move time to just before and
 * just after the expected moment, and compare the trace or IsCompleted. Time that has passed on
 * the host is the only clock, so the numbers given to Run and Step must be read as a running
 * total. Waits also carry the scene they were begun in, which decides whether Timeline.HoldWaits
 * stops them; BeginningIn and Waiting begin theirs from component callbacks to prove it.
 */
using Tivra.Game.TimescaleUtils;

namespace Furlo.Framework.Tests.Async;

public sealed class TimelineTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// One second is 65535 ticks, so 0.5 gives 32767.5 and goes up to 32768, while 0.3 gives
    /// 19660.5 and goes down to 19660, the even neighbour both times. Negative time becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 65535)]
    [InlineData(0.5f, 32768)]
    [InlineData(0.3f, 19660)]
    [InlineData(0.1f, 6554)]
    [InlineData(-2f, 0)]
    public void Seconds_become_ticks_with_halves_rounded_to_even(float seconds, ulong ticks) =>
        Assert.Equal(ticks, CurrentTime.FromSeconds(seconds));

    [Fact]
    public void Entries_due_together_run_latest_first_and_what_they_post_waits_a_tick()
    {
        // A delay of -3 falls due in the same step as a delay of 1, and being posted later it runs
        // earlier. "late" is posted first yet comes last because its mode belongs to a later point
        // of the frame. "nested" is posted with no delay from inside a running action, so it waits
        // for the second step, where it again precedes the older "two frames".
        Timeline.Post(TimeLineUpdateMode.Late, _trace.Add, "late");
        Timeline.PostDelayed(2, _trace.Add, "two frames");
        Timeline.PostDelayed(1, _trace.Add, "one frame");
        Timeline.PostDelayed(-3, _trace.Add, "negative");
        Timeline.Post(TimeLineUpdateMode.Default, () => Timeline.PostDelayed(0, _trace.Add, "nested"));

        _host.Step();
        Assert.Equal(["negative", "one frame", "late"], _trace);
        _host.Step();
        Assert.Equal(["nested", "two frames"], _trace[3..]);
    }

    [Fact]
    public void Frozen_time_holds_scaled_waits_and_physics_posts_only()
    {
        var freeze = Timescale.CreateAccessor(0);
        _host.Step(2);
        var (scaled, unscaled, none) = (Timeline.Delay(1), Timeline.Delay(1, unscaled: true), Timeline.Delay(0));
        Timeline.Post(TimeLineUpdateMode.Fixed, _trace.Add, "fixed");

        // The two runs straddle one second, at 0.95 and 1.05, so the unscaled wait must end
        // between them while the scaled one stands still.
        _host.Run(0.95f);
        Assert.True(none.IsCompleted && !unscaled.IsCompleted);
        _host.Run(0.1f);
        Assert.True(unscaled.IsCompleted && !scaled.IsCompleted);
        Assert.Empty(_trace);

        // With the factor gone, the scaled wait still has its whole second ahead, since no scaled
        // time passed during the freeze.
        freeze.Dispose();
        _host.Run(1.1f);
        Assert.True(scaled.IsCompleted);
        Assert.Equal(["fixed"], _trace);
    }

    [Fact]
    public void A_hold_puts_off_the_waits_on_time_then_pending_by_its_length_and_lets_later_ones_and_frames_go()
    {
        var game = _host.Load(_ => { });
        Promise unscaled, scaled, frames;
        // Scene.Act makes the waits begun inside it belong to that scene, as if its own code had
        // begun them.
        using (Scene.Act(game))
            (unscaled, scaled, frames) = (Timeline.Delay(1f, unscaled: true), Timeline.Delay(1f), Timeline.SkipFrames(5));
        // Half of each one-second wait is used up before the hold. The hold lasts a second, after
        // which the remaining half runs: 0.45 is not enough, 0.55 is.
        _host.Run(0.5f);
        var hold = Timeline.HoldWaits(game);
        Promise later;
        using (Scene.Act(game))
            later = Timeline.Delay(0.5f, unscaled: true);

        _host.Run(1f);
        Assert.True(later.IsCompleted && frames.IsCompleted);
        Assert.False(unscaled.IsCompleted || scaled.IsCompleted);

        hold.Dispose();
        _host.Run(0.45f);
        Assert.False(unscaled.IsCompleted || scaled.IsCompleted);
        _host.Run(0.1f);
        Assert.True(unscaled.IsCompleted && scaled.IsCompleted);
    }

    [Fact]
    public void A_hold_for_a_scene_holds_the_waits_its_flows_began_and_not_those_of_another_scene_or_of_the_whole_game()
    {
        var (inGame, inOther) = (new Waiting(), new Waiting());
        var game = _host.Load(scene => { scene.Add("Flow").With(inGame); });
        _host.Load(scene => { scene.Add("Flow").With(inOther); }, LoadMode.Additive);
        // Neither this flow, which lives in the persistent scene, nor the bare wait below belongs
        // to the held scene, so both must go on through the hold.
        var projectWide = SceneManager.Persistent.Root.Add("Flow").With(new Waiting());
        var ofTheEngine = Timeline.Delay(1f, unscaled: true);
        _host.Step();

        // Each flow waits a second, then another, begun where the first wait resumed it.
        _host.Run(0.5f);
        var hold = Timeline.HoldWaits(game);
        _host.Run(1f);
        Assert.Equal((0, 1, 1), (inGame.Waits, inOther.Waits, projectWide.Waits));
        Assert.True(ofTheEngine.IsCompleted);

        // The held flow has half a second left. It resumes after that and spends the other half
        // second of this run on its second wait, so one wait is counted here.
        hold.Dispose();
        _host.Run(1f);
        Assert.Equal(1, inGame.Waits);

        // The flow's second wait, begun on the timeline's own turn, is still the scene's.
        _host.Run(0.2f);
        hold = Timeline.HoldWaits(game);
        _host.Run(1.5f);
        Assert.Equal((1, 2, 2), (inGame.Waits, inOther.Waits, projectWide.Waits));
        // The second wait was held 0.7 seconds in, so the remaining 0.3 fit into the last run.
        hold.Dispose();
        _host.Run(1f);
        Assert.Equal(2, inGame.Waits);
    }

    public static TheoryData<string> Callbacks => ["an update", "a trigger contact", "a focus notice", "a pause notice", "a clip's cue"];

    [Theory]
    [MemberData(nameof(Callbacks))]
    public void A_wait_begun_in_any_callback_of_a_scene_is_held_with_the_scene(string callback)
    {
        Promise? wait = null;
        // Callbacks such as the update come again and again; the assignment on null keeps the
        // first wait and starts no other.
        var begin = () => wait ??= Timeline.Delay(1f, unscaled: true);
        var game = _host.Load(scene =>
        {
            var waiter = scene.Add("Waiter");
            waiter.With(new BeginningIn(callback, begin));
            waiter.AddBox("Reach");
            // The boxes overlap from the start, which brings about the contact without any
            // movement.
            scene.AddBox("Other", at: new(0.5f, 0));
            if (callback == "a clip's cue")
                waiter.Animate(new Clip().Call(0f, () => begin()));
        });
        _host.Step(2);
        // Focus and pause are changed in every case, and the application stays that way to the
        // end, so the wait must also run on while paused once the hold is released.
        Application.SetFocus(false);
        Application.SetPaused(true);
        Assert.NotNull(wait);

        var hold = Timeline.HoldWaits(game);
        _host.Run(1.5f);
        Assert.False(wait.IsCompleted, $"A wait begun in {callback} ran on through the hold.");
        hold.Dispose();
        _host.Run(1.1f);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void A_failing_action_is_logged_once_and_neither_it_nor_a_cancelled_one_holds_up_the_rest()
    {
        var service = _host.Load(scene => scene.Add("Timeline").With(new TimelineService()));
        var kept = service.Post(1, _trace.Add, "kept");
        service.Post(1, _trace.Add, "cancelled").Cancel();
        service.Post(1, () => throw new FormatException());

        _host.Step();
        Assert.True(kept.invoked);
        // Further steps would bring out a second run of "kept" or a second log entry, had the
        // failed or finished entries stayed queued.
        _host.Step(3);

        Assert.Equal(["kept"], _trace);
        Assert.IsType<FormatException>(Assert.Single(_host.TakeErrors()).Exception);
    }

    [Fact]
    public void Time_scale_factors_multiply_until_they_are_disposed_or_cleared()
    {
        // The factors multiply to 0.5 × 0.2 = 0.1; disposing one leaves the other's 0.5.
        var (half, fifth) = (Timescale.CreateAccessor(0.5f), Timescale.CreateAccessor(0.2f));
        _host.Step();
        Assert.Equal(0.1f, Time.Scale, 5);

        fifth.Dispose();
        _host.Step();
        Assert.Equal(0.5f, Time.Scale);

        Timescale.Clear();
        // Clear has detached this accessor, so setting it to zero must not stop time: the scale
        // returns to 1.
        half.timeScale = 0;
        _host.Step();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Idle_waits_allocate_nothing_per_frame()
    {
        var camera = _host.Load(scene => scene.Add("Camera").Tagged(Camera.MainTag).With(new Camera()));
        camera.With(new ColliderRaycaster());
        var owner = camera.SceneObject.Scene.Root.Add("Owner");
        var animator = owner.Animate(Graphs.Reactions("Idle", null, ("Run", new Clip().Lasting(0.5f))));
        var target = owner.Add("Target").With(new RectCollider());
        var button = target.With(new Button());
        var awaiters = new EventAwaiters();
        // The waits are long enough, or wait for something that does not happen here, to stay
        // pending through all 210 steps. One that ended would measure its completion instead of
        // idling.
        owner.Promise(() => Timeline.Delay(1000));
        owner.Promise(() => Timeline.SkipFrames(100_000));
        owner.Promise(() => animator.WaitStateAsync("Run"));
        owner.Promise(button.WaitClickAsync);
        owner.Promise(target.WaitClick);
        owner.Promise(async () => await awaiters.Enqueue("answer").State!);
        Planner.Timeout(1000).JoinAwait(_ => { });
        Timescale.CreateAccessor(0.5f);
        // Warm-up steps let first-time allocations happen before the count is taken. The counter
        // covers the current thread, which is the one stepping the host.
        _host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(200);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Begins something in one of its callbacks, named as the cases name them.</summary>
    private sealed class BeginningIn(string callback, Func<Promise> begin) : Component, ITriggerListener
    {
        public void OnContactBegin(Collider other) => Begin("a trigger contact");

        public void OnContactEnd(Collider other) { }

        protected override void OnUpdate() => Begin("an update");

        protected override void OnFocus(bool hasFocus) => Begin("a focus notice");

        protected override void OnPause(bool isPaused) => Begin("a pause notice");

        /// <summary>
        /// Names must match the strings in Callbacks exactly, or no wait begins and the test fails
        /// on its null check. "a clip's cue" matches none of them, as the clip calls the delegate
        /// itself.
        /// </summary>
        private void Begin(string name)
        {
            if (name == callback)
                begin();
        }
    }

    /// <summary>A flow begun as it starts: two waits of a second on real time, one after the other.</summary>
    private sealed class Waiting : Component
    {
        public int Waits { get; private set; }

        protected override void OnStart() => Run().Forget();

        /// <summary>
        /// Waits rises after each finished second, so 1 means the second wait is under way.
        /// </summary>
        private async Promise Run()
        {
            await Timeline.Delay(1f, unscaled: true);
            Waits++;
            await Timeline.Delay(1f, unscaled: true);
            Waits++;
        }
    }
}
