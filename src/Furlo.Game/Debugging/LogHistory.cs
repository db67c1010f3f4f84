namespace Common;

/// <summary>Keeps the end of the log for the debug console. Any thread may be writing to it.</summary>
public sealed class LogHistory : IDisposable
{
    private const int Capacity = 200;

    private static readonly RunLocal<LogHistory> ThisRun = new(() => new LogHistory());

    private readonly Queue<LogEntry> _entries = new();

    private LogHistory() => Log.Written += Keep;

    /// <summary>It listens from the first time that it is asked for until the run ends.</summary>
    public static LogHistory Current => ThisRun.Value;

    /// <summary>How many entries there have been, the forgotten ones included.</summary>
    public int Total { get; private set; }

    /// <summary>Oldest first.</summary>
    public LogEntry[] Read()
    {
        lock (_entries)
            return [.. _entries];
    }

    public void Dispose() => Log.Written -= Keep;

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
