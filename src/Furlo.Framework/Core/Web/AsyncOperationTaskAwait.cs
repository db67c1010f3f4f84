namespace Tivra.Core;

/// <summary>A task that completes with an engine operation, unless it is detached first.</summary>
public sealed class AsyncOperationTaskAwait
{
    private readonly TaskCompletionSource<int> _completionSource = new();
    private readonly EngineOperation _async;

    public AsyncOperationTaskAwait(EngineOperation operation)
    {
        _async = operation;
        if (operation.IsDone)
            OnCompleted(operation);
        else
            operation.Completed += OnCompleted;
    }

    public Task<int> task => _completionSource.Task;

    /// <summary>Leaves the task pending for good.</summary>
    public void Cancel() => _async.Completed -= OnCompleted;

    private void OnCompleted(EngineOperation operation)
    {
        Cancel();
        if (operation.Error is { } error)
            _completionSource.SetException(error);
        else
            _completionSource.SetResult(0);
    }
}
