/*
 * Pins the order and timing of component callbacks across loading, switching, frames and
 * destruction. Probe components report callbacks under their own name to one shared list, and
 * TakeCalls returns that list as a string and empties it, so an assertion sees just the calls
 * since the last take. Physics steps are counted rather than listed. Frames advance only when a
 * test steps the host, which separates what happens inside a call from what waits for a frame.
 */
namespace Furlo.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_created_and_enabled_object_by_object_and_then_started()
    {
        _host.Load(scene =>
        {
            var parent = scene.Add("Parent");
            parent.Add("Child").With(NewProbe("c"));
            // The switch at the end of the chain applies to the last probe alone, which is why
            // "off" is created but not enabled or started.
            parent.With(NewProbe("a")).With(NewProbe("b")).With(NewProbe("off")).Enabled = false;
            scene.Add("Inactive").Inactive().With(NewProbe("never"));
        });
        // The child's probe was added first, yet the parent's components come first, and all of an
        // object's are created before one is enabled.
        Assert.Equal("a.create b.create off.create a.enable b.enable c.create c.enable", TakeCalls());

        _host.Step();
        Assert.Equal("a.start b.start c.start a.update b.update c.update a.late b.late c.late", TakeCalls());
    }

    [Fact]
    public void Switching_fires_inside_the_call_and_only_on_a_real_change()
    {
        var probe = _host.Load(scene => scene.Add("Object").Inactive().With(NewProbe("p")));

        probe.SceneObject.Active = true;
        // Already enabled, so nothing fires; likewise the last two switches each change one flag
        // while the other keeps the probe off.
        probe.Enabled = true;
        probe.SceneObject.Active = false;
        probe.Enabled = false;
        probe.SceneObject.Active = true;

        Assert.Equal("p.create p.enable p.disable", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_a_missing_object()
    {
        var probe = _host.Load(scene => scene.Add("Parent").Add("Child").With(NewProbe("p")));
        var transform = probe.Transform;
        _host.Step();
        TakeCalls();

        // The two destructions overlap, since the parent takes the child with it, yet the probe
        // hears one disable and one destroy.
        transform.Parent!.SceneObject.Destroy();
        probe.SceneObject.Destroy();
        Assert.True(probe.Exists());
        _host.Step();

        Assert.Equal("p.update p.late p.disable p.destroy", TakeCalls());
        Assert.False(probe.Exists());
        Assert.Throws<ObjectDisposedException>(() => transform.Position);
    }

    [Fact]
    public void A_callback_may_throw_or_destroy_its_neighbours_and_the_frame_goes_on()
    {
        _host.Load(scene =>
        {
            var (first, second) = (scene.Add("First").With(NewProbe("a")), scene.Add("Second").With(NewProbe("b")));
            scene.Add("Third").With(NewProbe("c"));
            first.Updating = () =>
            {
                second.SceneObject.DestroyNow();
                throw new InvalidOperationException("Broken");
            };
        });
        TakeCalls();

        _host.Step();

        // b is gone before its turn and so is not updated; a still gets its late call although its
        // update threw.
        Assert.EndsWith("a.update b.disable b.destroy c.update a.late c.late", TakeCalls());
        Assert.Equal("Broken", Assert.Single(_host.TakeErrors()).Message);
    }

    [Fact]
    public void A_component_enabled_in_the_late_phase_is_first_called_next_frame()
    {
        _host.Load(scene =>
        {
            var sleeper = scene.Add("Sleeper").Inactive().With(NewProbe("s"));
            scene.Add("Waker").With(NewProbe("w")).LateUpdating = () => sleeper.SceneObject.Active = true;
        });

        _host.Step();
        Assert.EndsWith("w.late s.create s.enable", TakeCalls());
        _host.Step();
        // The sleeper was added first but now updates after the waker: it joined the order when it
        // was enabled.
        Assert.Equal("s.start w.update s.update w.late s.late", TakeCalls());
    }

    [Fact]
    public void Only_physics_stands_still_at_time_scale_zero_and_a_long_frame_is_capped()
    {
        var probe = _host.Load(scene => scene.Add("Object").With(NewProbe("p")));
        _host.Step();
        Time.Scale = 0f;
        TakeCalls();

        _host.Step(2);
        Assert.Equal(("p.update p.late p.update p.late", 0), (TakeCalls(), probe.PhysicsSteps));

        Time.Scale = 1f;
        // Sixty seconds in one frame yield just five physics steps.
        _host.Runtime.Step(60f);
        Assert.Equal(5, probe.PhysicsSteps);
    }

    [Fact]
    public void Work_posted_by_posted_work_waits_for_the_next_frame()
    {
        var runs = 0;
        // Each run posts its successor, so draining the queue until it is empty would never end;
        // three frames give three runs.
        void PostAgain(object? state) => SynchronizationContext.Current!.Post(_ => { runs++; PostAgain(null); }, null);
        PostAgain(null);

        _host.Step(3);

        Assert.Equal(3, runs);
    }

    [Fact]
    public void Focus_notices_strictly_alternate()
    {
        _host.Load(scene => scene.Add("Object").With(NewProbe("p")));
        TakeCalls();

        // The application counts as focused at first, so the opening true and the repeated false
        // are silent.
        foreach (var hasFocus in new[] { true, false, false, true })
            Application.SetFocus(hasFocus);

        Assert.Equal("p.focus=False p.focus=True", TakeCalls());
    }

    private Probe NewProbe(string name) => new(call => _calls.Add($"{name}.{call}"));

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(Action<string> record) : Component
    {
        public Action? Updating;
        public Action? LateUpdating;
        public int PhysicsSteps;

        protected override void OnCreate() => record("create");

        protected override void OnEnable() => record("enable");

        protected override void OnStart() => record("start");

        protected override void OnPhysicsStep() => PhysicsSteps++;

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");

        protected override void OnFocus(bool hasFocus) => record($"focus={hasFocus}");

        protected override void OnUpdate()
        {
            // Recorded before the hook runs, so a hook that throws still leaves its entry.
            record("update");
            Updating?.Invoke();
        }

        protected override void OnLateUpdate()
        {
            record("late");
            LateUpdating?.Invoke();
        }
    }
}
