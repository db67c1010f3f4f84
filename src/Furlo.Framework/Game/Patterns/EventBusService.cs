using Tivra.Core;

namespace Tivra.Game.Patterns.Internal;

/// <summary>The listeners of one event type, by event id.</summary>
internal sealed class EventBusService<TEvent>
{
    private readonly Dictionary<string, EventInvoker<TEvent>> _invokers = [];

    public void Subscribe(string eventId, BusEvent<TEvent> listener) => _invokers.GetOrAdd(eventId).invoke += listener;

    public void UnSubscribe(string eventId, BusEvent<TEvent> listener) => _invokers.GetOrAdd(eventId).invoke -= listener;

    public void Publish(string eventId, TEvent e) => _invokers.GetOrAdd(eventId).Invoke(e);
}

/// <summary>The listeners of one event type and id.</summary>
internal sealed class EventInvoker<TEvent>
{
    public event BusEvent<TEvent>? invoke;

    public void Invoke(TEvent e) => invoke?.Invoke(e);
}
