using System.Collections.Concurrent;

namespace Furlo.Engine;

/// <summary>The game thread's synchronization context: posted work runs at the top of the next frame.</summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> _posted = new();
    private readonly int _threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == _threadId;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    /// <summary>Runs the work at once on the game thread; any other thread waits until the game thread has run it.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsCurrentThread)
            d(state);
        else
            SendFromAnotherThread(d, state);
    }

    public override SynchronizationContext CreateCopy() => this;

    // A method of its own, for its closure would otherwise be made at every call, on the game thread too.
    private void SendFromAnotherThread(SendOrPostCallback d, object? state)
    {
        var work = new Task(() => d(state));
        Post(_ => work.RunSynchronously(TaskScheduler.Default), null);
        work.GetAwaiter().GetResult();
    }

    internal void RunPosted()
    {
        // Work posted by this pass waits for the next one, or a yielding loop would never let the frame go on.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var item); left--)
            Log.Guard(static posted => posted.Work(posted.State), item);
    }
}
