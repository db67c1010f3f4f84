namespace Tivra.Core.Asyncs;

/// <summary>Which counter a timeline entry waits on.</summary>
public enum TimeMode
{
    None,
    Scaled,
    Unscaled,
    Frames,
}

/// <summary>The counters of a timeline lane. Time is in whole ticks, so that long sums do not drift.</summary>
public readonly record struct CurrentTime(ulong frame, ulong time, ulong unscaledTime)
{
    /// <summary>Ticks in a second.</summary>
    public const int timeResolution = 65535;

    public static CurrentTime operator +(CurrentTime a, CurrentTime b) =>
        new(a.frame + b.frame, a.time + b.time, a.unscaledTime + b.unscaledTime);

    /// <summary>Seconds as ticks, with halves rounded to even. A negative delay counts as none.</summary>
    public static ulong FromSeconds(float delay) => delay > 0 ? (ulong)MathF.Round(delay * timeResolution) : 0;

    public ulong GetTime(TimeMode mode) => mode switch
    {
        TimeMode.Scaled => time,
        TimeMode.Unscaled => unscaledTime,
        TimeMode.Frames => frame,
        _ => 0,
    };
}
