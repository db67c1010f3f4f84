using System.Collections;
using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

/// <summary>A piece of polled work: started once, then updated at every planner tick until it is complete.</summary>
public abstract class AsyncState
{
    public event Action? onComplete;

    public event Action? onTerminate;

    public bool isComplete { get; protected set; }

    public virtual void Start()
    {
    }

    public abstract void Update();

    public abstract void Terminate();

    public AsyncAwaiter GetAwaiter() => new AsyncStateAwaiter(this);

    /// <summary>Yields until the state is complete. It only watches; something else must update the state.</summary>
    public IEnumerator ToRoutine()
    {
        while (!isComplete)
            yield return 0;
    }

    public void ReportComplete() => onComplete?.Invoke();

    public void ReportTerminate() => onTerminate?.Invoke();

    protected static AsyncState Empty() => new AsyncStateEmpty();

    protected static AsyncState Never() => new AsyncStateNever();

    protected static AsyncState FromTimer(float time) => new AsyncStateTimer(time);

    protected static AsyncState FromAwait(Action<AsyncStateInfo> awaitFunc) => new AsyncStateAwait(awaitFunc);

    protected static AsyncState FromAwait<T>(Action<T, AsyncStateInfo> awaitFunc, T args) =>
        new AsyncStateAwait<T>(awaitFunc, args);

    protected static AsyncState FromAsyncOperation(Func<EngineOperation> asyncFunc) => new AsyncStateOperation(asyncFunc);

    protected static AsyncState FromAsyncOperation<T>(Func<T, EngineOperation> asyncFunc, T args) =>
        new AsyncStateOperationArgs<T>(asyncFunc, args);

    protected static AsyncState FromTask(Task task) => new AsyncStateTask(task);
}

/// <summary>What a polled function and the state that polls it tell each other.</summary>
public sealed class AsyncStateInfo
{
    public bool IsComplete;
    public bool IsTerminated;
}
