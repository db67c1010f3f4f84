namespace Tivra.Core.Asyncs;

/// <summary>Converts between promises and tasks. A failure is logged, and leaves the other side pending.</summary>
public static class TaskExtension
{
    public static Task<VoidType> ToTask(this Promise promise)
    {
        var source = new TaskCompletionSource<VoidType>();
        PromiseToTask(promise, source);
        return source.Task;
    }

    public static Task<T> ToTask<T>(this Promise<T> promise)
    {
        var source = new TaskCompletionSource<T>();
        PromiseToTask(promise, source);
        return source.Task;
    }

    /// <summary>Completes on the game thread, wherever the task ends. Terminating the promise does not stop the task.</summary>
    public static Promise ToPromise(this Task task)
    {
        var source = new PromiseCompletionSource();
        TaskToPromise(task, source);
        return source.promise;
    }

    /// <inheritdoc cref="ToPromise(Task)"/>
    public static Promise<T> ToPromise<T>(this Task<T> task)
    {
        var source = new PromiseCompletionSource<T>();
        TaskToPromise(task, source);
        return source.promise;
    }

    private static async void PromiseToTask(Promise promise, TaskCompletionSource<VoidType> source)
    {
        await promise;
        source.SetResult(VoidType.empty);
    }

    private static async void PromiseToTask<T>(Promise<T> promise, TaskCompletionSource<T> source) =>
        source.SetResult(await promise);

    private static async void TaskToPromise(Task task, PromiseCompletionSource source)
    {
        await task;
        source.SetResult();
    }

    private static async void TaskToPromise<T>(Task<T> task, PromiseCompletionSource<T> source) => source.SetResult(await task);
}

/// <summary>Completes a task source that may be missing.</summary>
public static class TaskSourceExtension
{
    /// <summary>The caller's variable is left as it is.</summary>
    public static void SafeCompleteAndNull<T>(this TaskCompletionSource<T>? completion, T result) =>
        completion?.SetResult(result);
}
