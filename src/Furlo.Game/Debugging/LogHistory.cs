namespace Common;

/// <summary>Keeps the end of the log for the debug console. Any thread may be writing to it.</summary>
public sealed class LogHistory : Component
{
    private const int Capacity = 200;

    private readonly Queue<LogEntry> _entries = new();

    /// <summary>How many entries there have been, the forgotten ones included.</summary>
    public int Total { get; private set; }

    /// <summary>Oldest first.</summary>
    public LogEntry[] Read()
    {
        lock (_entries)
            return [.. _entries];
    }

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        lock (_entries)
        {
            if (_entries.Count == Capacity)
                _entries.Dequeue();
            _entries.Enqueue(entry);
            Total++;
        }
    }
}
