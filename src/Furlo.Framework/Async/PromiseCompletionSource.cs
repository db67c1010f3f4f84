namespace Tivra.Core.Asyncs;

/// <summary>A promise that is completed by hand, from a callback or an event handler.</summary>
public sealed class PromiseCompletionSource
{
    /// <summary>Tells the owner to stop the work that would have completed the promise.</summary>
    public event Action terminate
    {
        add => promise.terminate += value;
        remove => promise.terminate -= value;
    }

    public Promise promise { get; } = new();

    /// <summary>Clears the variable and then completes what it held, so resumed code already sees it empty.</summary>
    public static void SafeCompleteAndNull(ref PromiseCompletionSource? source)
    {
        var taken = source;
        source = null;
        taken?.SetResult();
    }

    /// <inheritdoc cref="SafeCompleteAndNull(ref PromiseCompletionSource?)"/>
    public static void SafeCompleteAndNull<T>(ref PromiseCompletionSource<T>? source, T result)
    {
        var taken = source;
        source = null;
        taken?.SetResult(result);
    }

    public void SetResult() => promise.SetResult();
}

/// <summary>A promise of a value that is completed by hand.</summary>
public sealed class PromiseCompletionSource<T>
{
    /// <inheritdoc cref="PromiseCompletionSource.terminate"/>
    public event Action terminate
    {
        add => promise.terminate += value;
        remove => promise.terminate -= value;
    }

    public Promise<T> promise { get; } = new();

    public void SetResult(T value) => promise.SetResult(value);
}
