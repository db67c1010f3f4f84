namespace Tivra.Core.Asyncs;

/// <summary>When an entry was posted and when it falls due. The delay is in frames or ticks, by the entry's mode.</summary>
internal readonly record struct TimelineEntryState(CurrentTime start, ulong delay)
{
    public CurrentTime expire { get; } = start + new CurrentTime(delay, delay, delay);
}

/// <summary>An action that waits in a timeline lane.</summary>
internal abstract class TimelineEntry(TimeMode mode, TimelineEntryState state)
{
    // Ticks of its own counter that went by while it was held, by which it falls due later.
    private ulong _heldFor;

    public bool invoked { get; private set; }

    public bool cancelled { get; private set; }

    public TimeMode mode { get; } = mode;

    public TimelineEntryState state { get; } = state;

    /// <summary>The scene whose code posted it, which acts again when it runs; null for the engine's own.</summary>
    public Scene? scene { get; } = Scene.Acting;

    /// <summary>How many holds keep it from falling due.</summary>
    public int holds { get; set; }

    public bool waitsOnTime => mode is TimeMode.Scaled or TimeMode.Unscaled;

    public bool IsExpired(CurrentTime currentTime) => currentTime.GetTime(mode) >= state.expire.GetTime(mode) + _heldFor;

    /// <summary>Lets the tick go by for it, if it is held.</summary>
    public void Pass(CurrentTime delta)
    {
        if (holds > 0)
            _heldFor += delta.GetTime(mode);
    }

    public void Cancel() => cancelled = true;

    public void Invoke()
    {
        using (Scene.Act(scene))
            OnInvoke();
        invoked = true;
    }

    protected abstract void OnInvoke();
}

/// <summary>A waiting action without an argument.</summary>
internal sealed class TimelineEntryVoid(TimeMode mode, TimelineEntryState state, Action? action) : TimelineEntry(mode, state)
{
    protected override void OnInvoke() => action?.Invoke();
}

/// <summary>A waiting action with its argument.</summary>
internal sealed class TimelineEntryArgs<T>(TimeMode mode, TimelineEntryState state, Action<T>? action, T args)
    : TimelineEntry(mode, state)
{
    protected override void OnInvoke() => action?.Invoke(args);
}
