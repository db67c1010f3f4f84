namespace Furlo.Engine.Platform;

/// <summary>The wall clock. Game time is <see cref="Time"/>.</summary>
public interface IClock
{
    DateTime Now { get; }

    DateTime UtcNow { get; }

    /// <summary>Milliseconds since the machine started, wrapping at 32 bits.</summary>
    int TickCount { get; }
}

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;

    public int TickCount => Environment.TickCount;
}
