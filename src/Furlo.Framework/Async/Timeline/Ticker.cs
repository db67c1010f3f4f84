namespace Tivra.Core.Asyncs;

/// <summary>Hears that a ticker's time is up.</summary>
public delegate void TickerEvent(Ticker sender, TickerEventArgs e);

/// <summary>Hears of a timeline's tick.</summary>
public delegate void TimelineEvent(TimelineEventArgs e);

/// <summary>The time and the step of a timeline's tick, in seconds.</summary>
public readonly record struct TimelineEventArgs(float time, float dt);

/// <summary>The empty arguments of a ticker's event.</summary>
public sealed class TickerEventArgs : EventArgs;

/// <summary>A timeout that its owner advances by hand.</summary>
public sealed class Ticker
{
    public float timeout = 1f;
    public bool enabled = true;

    private static readonly TickerEventArgs Args = new();

    private float _time = -1f;

    public event TickerEvent? onTick;

    public bool started { get; private set; }

    public bool complete { get; private set; }

    public void StartTick()
    {
        _time = 0;
        started = true;
        complete = false;
    }

    public void UpdateTick(float dt)
    {
        if (!enabled || !started)
            return;

        _time += dt;
        if (_time <= timeout)
            return;

        started = false;
        complete = true;
        onTick?.Invoke(this, Args);
    }

    public void Cancel()
    {
        started = false;
        complete = false;
    }
}
