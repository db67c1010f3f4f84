namespace Tivra.Core.Asyncs;

/// <summary>An awaitable that completes once. Unlike a promise, it resumes its waiter with the next posted work.</summary>
public class AsyncAwaiter<T> : IAsyncAwaiter<T>
{
    private T _result = default!;
    private Action? _continuation;

    public bool IsCompleted { get; private set; }

    public void Complete(T result)
    {
        if (IsCompleted)
            throw new InvalidOperationException("AsyncAwaiter already completed.");

        _result = result;
        IsCompleted = true;
        if (_continuation is not null)
            PromiseSynchronizationContext.Current.Post(Continuation, null);
    }

    public IAsyncAwaiter<T> GetAwaiter() => this;

    public T GetResult() => _result;

    public void OnCompleted(Action continuation) => _continuation = continuation;

    public virtual void OnTerminatePromise()
    {
    }

    private void Continuation(object? state) => _continuation?.Invoke();
}

/// <summary>A one-shot awaitable without a result; the base of the awaiters that follow some source.</summary>
public class AsyncAwaiter : AsyncAwaiter<VoidTaskResult>
{
    public void Complete()
    {
        Complete(VoidTaskResult.Empty);
        Completed();
    }

    /// <summary>The place to detach from the source. Runs before the awaiting code does.</summary>
    protected virtual void Completed()
    {
    }
}

/// <summary>The result of an awaiter that has none.</summary>
public readonly struct VoidTaskResult
{
    public static readonly VoidTaskResult Empty = default;
}
