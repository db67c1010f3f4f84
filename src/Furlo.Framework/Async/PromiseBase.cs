namespace Tivra.Core.Asyncs;

/// <summary>What promises with and without a result share: failure, termination and their token bindings.</summary>
public abstract class PromiseBase
{
    private List<PromiseCancellationToken>? _tokens;
    private Action? _onCancel;

    private protected PromiseBase()
    {
    }

    /// <summary>Raised at every termination, whether direct or by the cascade from an awaiting method.</summary>
    public event Action terminate
    {
        add => State.terminate += value;
        remove => State.terminate -= value;
    }

    public bool IsCompleted => State.IsCompleted;

    public bool IsTerminated => State.IsTerminated;

    /// <summary>Resumes the method that returned this promise; set from its first suspension until it ends.</summary>
    internal Action? Resume { get; set; }

    private protected abstract PromiseAwaiterBase State { get; }

    public void SetException(Exception exception)
    {
        Release();
        State.CompleteWithException(exception);
    }

    /// <summary>Stops the method behind this promise and all it awaits; code that awaits this promise resumes normally.</summary>
    public void Terminate()
    {
        Release();
        State.OnTerminatePromise();
        CompleteWithDefault();
    }

    public void AddTerminateListener(ITerminatePromiseListener listener) => State.AddTerminateListener(listener);

    public void RemoveCompleteListeners() => State.RemoveCompleteListeners();

    private protected abstract void CompleteWithDefault();

    private protected void Bind(PromiseCancellationToken? token)
    {
        if (token is null)
            return;

        (_tokens ??= []).Add(token);
        token.cancel += _onCancel ??= Terminate;
    }

    private protected void Release()
    {
        if (_tokens is null)
            return;

        foreach (var token in _tokens)
            token.cancel -= _onCancel;
        _tokens.Clear();
    }
}
