namespace Tivra.Game;

/// <summary>Whether enough days have passed.</summary>
public enum ElapsedResult
{
    Fail = 0,
    Success = 1,
}

/// <summary>Takes time snapshots and counts the calendar days between them.</summary>
public sealed class IndependentTimeHelper
{
    private static readonly RunLocal<IndependentTimeHelper> Shared = new(() => new IndependentTimeHelper());

    /// <summary>Days added to the clock, for trying things out.</summary>
    public int timeCheckOffset;

    public static IndependentTimeHelper Default => Shared.Value;

    public static int CalcTicks(TimeSpan span) => (int)(span.Ticks / TimeSpan.TicksPerMillisecond);

    public IndependentTime GetIndependentTime()
    {
        var clock = Runtime.Current.Platform.Clock;
        return new IndependentTime { ticks = clock.TickCount, timeTicks = clock.Now.AddDays(timeCheckOffset).Ticks };
    }

    /// <summary>Compares dates only, <paramref name="a"/> being the newer. A missing snapshot counts as long ago.</summary>
    public ElapsedResult IsEllapsedDays(IndependentTime? a, IndependentTime? b, int days) =>
        a is null || b is null || (a.time.Date - b.time.Date).Days >= days ? ElapsedResult.Success : ElapsedResult.Fail;

    public void DebugNextDay() => timeCheckOffset++;
}
