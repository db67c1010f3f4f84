namespace Tivra.Core.Asyncs;

/// <summary>Engine operations as promises, which fail if the operation does.</summary>
public static class PromiseRoutineExtension
{
    /// <summary>Completes inside the engine's completion callback; at once for a missing or finished operation.</summary>
    public static async Promise ToPromise(this EngineOperation? asyncOperation)
    {
        if (asyncOperation is { IsDone: false })
            await new EngineOperationCompletionSource(asyncOperation).promise;
        asyncOperation?.ThrowIfFailed();
    }

    /// <summary>Polls the operation once a frame and reports its progress each time.</summary>
    public static async Promise ToPromise<T>(this EngineOperation asyncOperation, T args, Action<T, float>? progress)
    {
        while (!asyncOperation.IsDone)
        {
            await Promise.Yield();
            progress?.Invoke(args, asyncOperation.Progress);
        }

        asyncOperation.ThrowIfFailed();
    }

    internal static void ThrowIfFailed(this EngineOperation operation)
    {
        if (operation.Error is { } error)
            throw new InvalidOperationException($"{operation} failed: {error.Message}", error);
    }
}

/// <summary>A promise that completes when an engine operation does.</summary>
internal sealed class EngineOperationCompletionSource
{
    public EngineOperationCompletionSource(EngineOperation operation) => operation.Completed += OnCompleted;

    public Promise promise { get; } = new();

    private void OnCompleted(EngineOperation operation)
    {
        operation.Completed -= OnCompleted;
        promise.SetResult();
    }
}
