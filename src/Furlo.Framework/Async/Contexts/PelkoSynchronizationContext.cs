/*
 * Queues callbacks from any thread in a WorkQueue, which Update runs; Update therefore belongs on
 * the main thread. Pausing stops both the intake and the running of work.
 */
using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

/// <summary>A complete main-thread context that can be paused and cleared. While paused it drops new work.</summary>
public sealed class PelkoSynchronizationContext : SynchronizationContext
{
    private readonly WorkQueue _asyncWorkQueue;
    private readonly int _mainThreadId;
    private volatile bool _paused;

    public PelkoSynchronizationContext(int mainThreadId)
        : this(new WorkQueue(), mainThreadId) => SynchronizationContextComponent.Initialize(this);

    private PelkoSynchronizationContext(WorkQueue queue, int mainThreadId)
    {
        _asyncWorkQueue = queue;
        _mainThreadId = mainThreadId;
    }

    public override void Send(SendOrPostCallback callback, object? state)
    {
        // The callback is skipped altogether, and the caller returns at once.
        if (_paused)
            return;

        // Queued from the main thread, the work would wait for an Update that the blocked thread
        // could not reach.
        if (Environment.CurrentManagedThreadId == _mainThreadId)
        {
            callback(state);
            return;
        }

        using var done = new ManualResetEvent(false);
        _asyncWorkQueue.Add(new WorkRequest(callback, state, done));
        done.WaitOne();
    }

    public override void Post(SendOrPostCallback callback, object? state)
    {
        if (!_paused)
            _asyncWorkQueue.Add(new WorkRequest(callback, state));
    }

    /// <summary>
    /// Shares the queue, so work posted to the copy runs in this context's Update; the pause flag
    /// is not shared.
    /// </summary>
    public override SynchronizationContext CreateCopy() => new PelkoSynchronizationContext(_asyncWorkQueue, _mainThreadId);

    /// <summary>
    /// Work already queued stays, and runs at the first Update after Resume unless cleared.
    /// </summary>
    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    public void Clear() => _asyncWorkQueue.Clear();

    public void Update()
    {
        if (!_paused)
            _asyncWorkQueue.Run();
    }
}
