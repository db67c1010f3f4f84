namespace Tivra.Core;

/// <summary>Lets code wait for the next trigger contact of its object.</summary>
public sealed class TriggerWaitProxy : Component, ITriggerListener
{
    private PromiseCompletionSource? _promiseCompletionSource;

    /// <summary>Serves one wait at a time: a second one replaces the first, which never completes.</summary>
    public Promise WaitTriggerAsync() => (_promiseCompletionSource = new PromiseCompletionSource()).promise;

    public void OnContactBegin(Collider other) => PromiseCompletionSource.SafeCompleteAndNull(ref _promiseCompletionSource);

    public void OnContactEnd(Collider other)
    {
    }
}
