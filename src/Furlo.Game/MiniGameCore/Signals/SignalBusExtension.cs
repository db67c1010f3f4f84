namespace MiniGames.Core.Signals;

/// <summary>Bridges from a scene's signals to promises and disposables.</summary>
public static class SignalBusExtension
{
    /// <summary>Completes at the next signal of the type; one fired earlier is not remembered.</summary>
    public static async Promise WaitSignal<T>(this SignalBus signalBus) => await new SignalCompletionSource<T>(signalBus).promise;

    public static IDisposable DisposableSubscription<T>(this SignalBus signalBus, Action<T> listener) =>
        new DisposableSubscription<T>(signalBus, listener);
}

/// <summary>Listens for one signal, or until its promise is terminated.</summary>
public sealed class SignalCompletionSource<T>
{
    private readonly SignalBus _signalBus;

    public SignalCompletionSource(SignalBus signalBus)
    {
        _signalBus = signalBus;
        signalBus.Subscribe<T>(OnSignal);
        promise.terminate += PromiseOnTerminate;
    }

    public Promise promise { get; } = new();

    private void OnSignal()
    {
        _signalBus.Unsubscribe<T>(OnSignal);
        promise.SetResult();
    }

    private void PromiseOnTerminate() => _signalBus.Unsubscribe<T>(OnSignal);
}

/// <summary>A subscription that lasts until it is disposed.</summary>
public sealed class DisposableSubscription<T> : IDisposable
{
    private readonly SignalBus _signalBus;
    private readonly Action<T> _listener;

    public DisposableSubscription(SignalBus signalBus, Action<T> listener)
    {
        (_signalBus, _listener) = (signalBus, listener);
        signalBus.Subscribe(listener);
    }

    public void Dispose() => _signalBus.Unsubscribe(_listener);
}
