namespace Tivra.Core.Asyncs.Internal;

/// <summary>A piece of queued work, with the event that a sender on another thread is blocked on.</summary>
internal readonly struct WorkRequest(SendOrPostCallback callback, object? state, ManualResetEvent? waitHandle = null)
{
    public void Invoke()
    {
        try
        {
            callback(state);
        }
        finally
        {
            ReleaseSender();
        }
    }

    public void ReleaseSender() => waitHandle?.Set();
}

/// <summary>Work that any thread may add and one thread runs.</summary>
internal sealed class WorkQueue
{
    private const int InitialCapacity = 20;

    private readonly Queue<WorkRequest> _requests = new(InitialCapacity);

    public void Add(WorkRequest request)
    {
        lock (_requests)
            _requests.Enqueue(request);
    }

    /// <summary>Runs what is queued now; work added meanwhile waits for the next call.</summary>
    public void Run()
    {
        lock (_requests)
        {
            for (var left = _requests.Count; left > 0 && _requests.TryDequeue(out var request); left--)
                request.Invoke();
        }
    }

    public void Clear()
    {
        lock (_requests)
        {
            while (_requests.TryDequeue(out var request))
                request.ReleaseSender();
        }
    }
}
