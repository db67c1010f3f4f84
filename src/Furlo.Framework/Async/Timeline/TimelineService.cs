namespace Tivra.Core.Asyncs;

/// <summary>The phase of the frame in which a posted action runs.</summary>
public enum TimeLineUpdateMode
{
    Default,
    Fixed,
    Late,
}

/// <summary>Ticks the timeline's three lanes: with the updates, after them, and at each physics step.</summary>
public sealed class TimelineService : Component
{
    private readonly TimelineInternal _timelineUpdate = new();
    private readonly TimelineInternal _timelineLateUpdate = new();
    private readonly TimelineInternal _timelineFixedUpdate = new();

    private static CurrentTime Delta =>
        new(1, CurrentTime.FromSeconds(Time.Delta), CurrentTime.FromSeconds(Time.UnscaledDelta));

    public ActionToken Post(TimeLineUpdateMode mode, Action? action) => Lane(mode).Post(0, action);

    public ActionToken Post<T>(TimeLineUpdateMode mode, Action<T>? action, T args) => Lane(mode).Post(0, action, args);

    public ActionToken Post(int frames, Action? action) => _timelineUpdate.Post(frames, action);

    public ActionToken Post<T>(int frames, Action<T>? action, T args) => _timelineUpdate.Post(frames, action, args);

    public ActionToken Post(float delay, Action? action, bool unscaled) => _timelineUpdate.Post(delay, action, unscaled);

    public ActionToken Post<T>(float delay, Action<T>? action, T args, bool unscaled) =>
        _timelineUpdate.Post(delay, action, args, unscaled);

    /// <summary>
    /// Holds the waits on time that the code of a scene began and that are pending now, until disposed: they fall due as
    /// much later as they were held. What is posted meanwhile, what another scene or the engine began, and what waits for
    /// frames, goes on.
    /// </summary>
    public IDisposable HoldWaits(Scene scene)
    {
        var pending = new List<TimelineEntry>();
        _timelineUpdate.CollectTimeWaits(pending, scene);
        _timelineLateUpdate.CollectTimeWaits(pending, scene);
        _timelineFixedUpdate.CollectTimeWaits(pending, scene);
        return new WaitsHold(pending);
    }

    protected override void OnCreate()
    {
        _timelineUpdate.Restart();
        _timelineLateUpdate.Restart();
        _timelineFixedUpdate.Restart();
    }

    protected override void OnUpdate() => _timelineUpdate.Update(Delta);

    protected override void OnLateUpdate() => _timelineLateUpdate.Update(Delta);

    protected override void OnPhysicsStep() => _timelineFixedUpdate.Update(Delta);

    private TimelineInternal Lane(TimeLineUpdateMode mode) => mode switch
    {
        TimeLineUpdateMode.Late => _timelineLateUpdate,
        TimeLineUpdateMode.Fixed => _timelineFixedUpdate,
        TimeLineUpdateMode.Default => _timelineUpdate,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    private sealed class WaitsHold : IDisposable
    {
        private readonly List<TimelineEntry> _held;

        public WaitsHold(List<TimelineEntry> held)
        {
            _held = held;
            _held.ForEach(static entry => entry.holds++);
        }

        public void Dispose()
        {
            _held.ForEach(static entry => entry.holds--);
            _held.Clear();
        }
    }
}
