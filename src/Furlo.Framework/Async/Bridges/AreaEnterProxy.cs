namespace Tivra.Core.Asyncs;

/// <summary>Waits for something to enter the trigger area on its object. A new wait takes the place of a pending one.</summary>
public sealed class AreaEnterProxy : Component, ITriggerListener
{
    private PromiseCompletionSource? _promiseCompletionSource;

    public Promise WaitTriggerAsync()
    {
        _promiseCompletionSource = new PromiseCompletionSource();
        return _promiseCompletionSource.promise;
    }

    public void OnContactBegin(Collider other) => PromiseCompletionSource.SafeCompleteAndNull(ref _promiseCompletionSource);

    public void OnContactEnd(Collider other)
    {
    }
}
