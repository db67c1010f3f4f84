namespace Tivra.Game;

/// <summary>A moment that can be stored.</summary>
public sealed class IndependentTime
{
    /// <summary>Milliseconds since the machine started.</summary>
    public int ticks;

    /// <summary>The local date and time, as <see cref="DateTime.Ticks"/>.</summary>
    public long timeTicks;

    public DateTime time => new(timeTicks);
}
