namespace Tivra.Core.Asyncs;

/// <summary>Where promises resume their waiters: the calling thread's context, which on the game thread is the engine's.</summary>
public sealed class PromiseSynchronizationContext
{
    public static readonly PromiseSynchronizationContext Current = new();

    public void Send(SendOrPostCallback callback, object? state)
    {
        if (SynchronizationContext.Current is { } context)
            context.Send(callback, state);
        else
            callback(state);
    }

    public void Post(SendOrPostCallback callback, object? state)
    {
        var context = SynchronizationContext.Current ?? throw new InvalidOperationException("Promises belong to the game thread.");
        context.Post(callback, state);
    }
}
