namespace Tivra.Core.Asyncs;

/// <summary>Hears how far an engine operation has come, from 0 to 1.</summary>
public interface IOperationProgressListener
{
    void Report(float progress);
}

/// <summary>Engine operations as tasks, polled once a frame.</summary>
public static class EngineOperationExtension
{
    public static async Task ToTask(this EngineOperation asyncOperation, Action<float>? progress = null)
    {
        while (!asyncOperation.IsDone)
        {
            await Task.Yield();
            progress?.Invoke(asyncOperation.Progress);
        }

        asyncOperation.ThrowIfFailed();
    }

    public static Task ToTask(this EngineOperation asyncOperation, IOperationProgressListener? listener) =>
        asyncOperation.ToTask(progress => listener?.Report(progress));
}
