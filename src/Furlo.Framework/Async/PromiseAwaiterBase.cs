using System.Runtime.ExceptionServices;

namespace Tivra.Core.Asyncs;

/// <summary>The completion state of a promise, and the step by which termination travels down a chain of awaits.</summary>
public abstract class PromiseAwaiterBase : ITerminatePromiseListener
{
    private ExceptionDispatchInfo? _exception;
    private List<ITerminatePromiseListener>? _terminateListeners;

    private protected PromiseAwaiterBase()
    {
    }

    public event Action? terminate;

    public bool IsCompleted { get; private set; }

    public bool IsTerminated { get; private set; }

    private protected Action? Continuation { get; set; }

    /// <summary>Terminates without completing, so the method that waits here is not resumed.</summary>
    public void OnTerminatePromise()
    {
        IsTerminated = true;
        terminate?.Invoke();
        for (var i = 0; i < _terminateListeners?.Count; i++)
            _terminateListeners[i].OnTerminatePromise();
    }

    public void AddTerminateListener(ITerminatePromiseListener listener) => (_terminateListeners ??= []).Add(listener);

    public void RemoveCompleteListeners() => _terminateListeners?.RemoveAll(listener => listener.IsCompleted);

    public void CompleteWithException(Exception exception)
    {
        _exception = ExceptionDispatchInfo.Capture(exception);
        Complete();
    }

    private protected void Complete()
    {
        IsCompleted = true;
        PromiseSynchronizationContext.Current.Send(static awaiter => ((PromiseAwaiterBase)awaiter!).Continue(), this);
    }

    private protected void ThrowIfFailed() => _exception?.Throw();

    private protected virtual void Continue()
    {
        // Clear first: the resumed method may complete this promise again, and must not be resumed while it runs.
        var continuation = Continuation;
        Continuation = null;
        continuation?.Invoke();
    }
}
