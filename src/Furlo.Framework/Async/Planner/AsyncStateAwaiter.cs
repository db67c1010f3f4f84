namespace Tivra.Core.Asyncs;

/// <summary>Waits for a state. Terminating the waiting method terminates the state, whose end still resumes the method.</summary>
public sealed class AsyncStateAwaiter : AsyncAwaiter
{
    private AsyncState? _state;

    public AsyncStateAwaiter(AsyncState state)
    {
        if (state.isComplete)
        {
            Complete();
            return;
        }

        _state = state;
        state.onComplete += Complete;
        state.onTerminate += Complete;
    }

    public override void OnTerminatePromise() => _state?.Terminate();

    protected override void Completed()
    {
        if (_state is null)
            return;

        _state.onComplete -= Complete;
        _state.onTerminate -= Complete;
        _state = null;
    }
}
