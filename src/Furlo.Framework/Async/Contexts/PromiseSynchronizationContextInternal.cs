using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

/// <summary>A queue of work apart from the engine's, run by a <see cref="PromiseSynchronizationContextComponent"/>.</summary>
public sealed class PromiseSynchronizationContextInternal
{
    private static readonly RunLocal<PromiseSynchronizationContextInternal> Instance = new(() => new());

    private readonly WorkQueue _asyncWorkQueue = new();

    public static PromiseSynchronizationContextInternal Current => Instance.Value;

    public void Send(SendOrPostCallback callback, object? state) => callback(state);

    public void Post(SendOrPostCallback callback, object? state) => _asyncWorkQueue.Add(new WorkRequest(callback, state));

    public void Update() => _asyncWorkQueue.Run();
}

/// <summary>Runs the work posted to <see cref="PromiseSynchronizationContextInternal"/> once a frame.</summary>
public sealed class PromiseSynchronizationContextComponent : Component
{
    protected override void OnUpdate() => PromiseSynchronizationContextInternal.Current.Update();
}
