namespace Furlo.Engine.Injection;

/// <summary>Carries signals, told apart by their type, between the objects of a container. Nobody has to listen.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate[]> _listeners = [];

    public void Subscribe<TSignal>(Action listener) => Add<TSignal>(listener);

    public void Subscribe<TSignal>(Action<TSignal> listener) => Add<TSignal>(listener);

    public void Unsubscribe<TSignal>(Action listener) => Remove<TSignal>(listener);

    public void Unsubscribe<TSignal>(Action<TSignal> listener) => Remove<TSignal>(listener);

    public void Fire<TSignal>() where TSignal : new() => Fire(new TSignal());

    /// <summary>Calls those who were listening when the signal was fired, in the order they subscribed.</summary>
    public void Fire<TSignal>(TSignal signal)
    {
        foreach (var listener in ListenersOf<TSignal>())
        {
            if (listener is Action<TSignal> withSignal)
                withSignal(signal);
            else
                ((Action)listener)();
        }
    }

    private Delegate[] ListenersOf<TSignal>() => _listeners.GetValueOrDefault(typeof(TSignal), []);

    private void Add<TSignal>(Delegate listener) => _listeners[typeof(TSignal)] = [.. ListenersOf<TSignal>(), listener];

    private void Remove<TSignal>(Delegate listener)
    {
        var listeners = ListenersOf<TSignal>();
        if (Array.LastIndexOf(listeners, listener) is >= 0 and var index)
            _listeners[typeof(TSignal)] = [.. listeners[..index], .. listeners[(index + 1)..]];
    }
}
