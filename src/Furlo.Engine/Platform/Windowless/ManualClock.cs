namespace Furlo.Engine.Platform;

/// <summary>A wall clock that moves only when it is told to, in a place whose local time is UTC.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    private TimeSpan _elapsed;

    public DateTime Now => DateTime.SpecifyKind(start + _elapsed, DateTimeKind.Local);

    public DateTime UtcNow => DateTime.SpecifyKind(start + _elapsed, DateTimeKind.Utc);

    public int TickCount => unchecked((int)(long)_elapsed.TotalMilliseconds);

    public void Advance(TimeSpan time) => _elapsed += time;
}
