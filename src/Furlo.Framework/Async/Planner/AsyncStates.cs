using System.Collections;

namespace Tivra.Core.Asyncs.Internal;

/// <summary>A state that only watches something, and so has nothing to stop.</summary>
internal abstract class AsyncStateWatch : AsyncState
{
    protected abstract bool IsOver { get; }

    public override void Update() => isComplete = IsOver;

    public override void Terminate()
    {
    }
}

/// <summary>Completes at its first update.</summary>
internal sealed class AsyncStateEmpty : AsyncStateWatch
{
    protected override bool IsOver => true;
}

/// <summary>Never completes.</summary>
internal sealed class AsyncStateNever : AsyncStateWatch
{
    protected override bool IsOver => false;
}

/// <summary>Completes when a task has ended, in whatever way.</summary>
internal sealed class AsyncStateTask(Task task) : AsyncStateWatch
{
    protected override bool IsOver => task.IsCompleted;
}

/// <summary>Starts an engine operation and completes when it is done. Termination leaves the operation running.</summary>
internal class AsyncStateOperation(Func<EngineOperation> awaitFunc) : AsyncStateWatch
{
    private EngineOperation? _asyncOperation;

    protected override bool IsOver => _asyncOperation?.IsDone ?? throw new InvalidOperationException("No operation was started.");

    public override void Start() => _asyncOperation = awaitFunc();
}

/// <inheritdoc/>
internal sealed class AsyncStateOperationArgs<T>(Func<T, EngineOperation> awaitFunc, T args)
    : AsyncStateOperation(() => awaitFunc(args));

/// <summary>Counts down scaled seconds, the frame of its first update included.</summary>
internal sealed class AsyncStateTimer(float time) : AsyncState
{
    private float _time = time;

    public override void Update()
    {
        _time -= Time.Delta;
        isComplete = _time <= 0;
    }

    public override void Terminate() => _time = 0;
}

/// <summary>Calls a function at every update until that marks the work as complete.</summary>
internal class AsyncStateAwait(Action<AsyncStateInfo> awaitFunc) : AsyncState
{
    private readonly AsyncStateInfo _info = new();

    public override void Update()
    {
        awaitFunc(_info);
        isComplete = _info.IsComplete;
    }

    public override void Terminate() => _info.IsTerminated = true;
}

/// <inheritdoc/>
internal sealed class AsyncStateAwait<T>(Action<T, AsyncStateInfo> awaitFunc, T args)
    : AsyncStateAwait(info => awaitFunc(args, info));

/// <summary>Advances an enumerator by one step at every update, whatever it yields, until it ends.</summary>
internal sealed class AsyncStateRoutine(IEnumerator? enumerator) : AsyncState
{
    private IEnumerator? _enumerator = enumerator;

    public AsyncStateRoutine(EndOfFrameWait wait) : this(Once(wait))
    {
    }

    public AsyncStateRoutine(EngineOperation operation) : this(UntilDone(operation))
    {
    }

    public override void Update()
    {
        if (_enumerator?.MoveNext() != true)
            isComplete = true;
    }

    public override void Terminate() => _enumerator = null;

    private static IEnumerator Once(object value)
    {
        yield return value;
    }

    private static IEnumerator UntilDone(EngineOperation operation)
    {
        while (!operation.IsDone)
            yield return 0;
    }
}
