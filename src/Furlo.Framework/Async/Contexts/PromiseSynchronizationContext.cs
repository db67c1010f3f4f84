namespace Tivra.Core.Asyncs;

/// <summary>Where promises resume their waiters: on the game thread, at once or with the engine's posted work.</summary>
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

    // Not the thread's current context: between frames a host, such as a test runner, may have put its own in place.
    public void Post(SendOrPostCallback callback, object? state) => Runtime.Current.Context.Post(callback, state);
}
