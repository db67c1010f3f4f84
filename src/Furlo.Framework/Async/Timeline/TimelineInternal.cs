namespace Tivra.Core.Asyncs;

/// <summary>One lane of the timeline: its counters and the actions that wait on them.</summary>
internal sealed class TimelineInternal
{
    private readonly List<TimelineEntry> _entries = [];
    private CurrentTime _time;

    public ActionToken Post(int frames, Action? action) =>
        Add(new TimelineEntryVoid(TimeMode.Frames, AfterFrames(frames), action));

    public ActionToken Post<T>(int frames, Action<T>? action, T arg) =>
        Add(new TimelineEntryArgs<T>(TimeMode.Frames, AfterFrames(frames), action, arg));

    public ActionToken Post(float delay, Action? action, bool unscaled) =>
        Add(new TimelineEntryVoid(GetTimeMode(unscaled), AfterSeconds(delay), action));

    public ActionToken Post<T>(float delay, Action<T>? action, T arg, bool unscaled) =>
        Add(new TimelineEntryArgs<T>(GetTimeMode(unscaled), AfterSeconds(delay), action, arg));

    /// <summary>Runs what has fallen due, the latest posted first. What those actions post waits for the next tick.</summary>
    public void Update(CurrentTime delta)
    {
        _time += delta;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            entry.Pass(delta);
            if (!entry.cancelled && !entry.IsExpired(_time))
                continue;

            _entries.RemoveAt(i);
            if (!entry.cancelled)
                Log.Guard(static due => due.Invoke(), entry);
        }
    }

    /// <summary>Adds the waits on time that the code of a scene began and that are pending now.</summary>
    public void CollectTimeWaits(List<TimelineEntry> into, Scene scene) =>
        into.AddRange(_entries.Where(entry => entry.waitsOnTime && !entry.cancelled && entry.scene == scene));

    public void Restart()
    {
        _time = default;
        _entries.Clear();
    }

    private static TimeMode GetTimeMode(bool unscaled) => unscaled ? TimeMode.Unscaled : TimeMode.Scaled;

    private TimelineEntryState AfterFrames(int frames) => new(_time, (ulong)Math.Max(frames, 0));

    private TimelineEntryState AfterSeconds(float delay) => new(_time, CurrentTime.FromSeconds(delay));

    private ActionToken Add(TimelineEntry entry)
    {
        _entries.Add(entry);
        return new ActionToken(entry);
    }
}
