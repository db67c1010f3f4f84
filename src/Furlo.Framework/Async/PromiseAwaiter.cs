namespace Tivra.Core.Asyncs;

/// <summary>The awaiter of a <see cref="Promise"/>. Every waiting method resumes, the earliest first.</summary>
public sealed class PromiseAwaiter : PromiseAwaiterBase, IAsyncAwaiter
{
    private readonly Promise _promise;

    internal PromiseAwaiter(Promise promise) => _promise = promise;

    public void GetResult() => ThrowIfFailed();

    public void OnCompleted(Action continuation) => Continuation += continuation;

    public void CompleteWithResult() => Complete();

    private protected override void Continue()
    {
        _promise.ReportFinish();
        base.Continue();
    }
}

/// <summary>The awaiter of a <see cref="Promise{T}"/>. Only the method that began to wait last resumes.</summary>
public sealed class PromiseAwaiter<T> : PromiseAwaiterBase, IAsyncAwaiter<T>
{
    private T _result = default!;

    internal PromiseAwaiter()
    {
    }

    public T GetResult()
    {
        ThrowIfFailed();
        return _result;
    }

    public void OnCompleted(Action continuation) => Continuation = continuation;

    public void CompleteWithResult(T result)
    {
        _result = result;
        Complete();
    }
}
