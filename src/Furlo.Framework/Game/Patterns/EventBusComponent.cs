/*
 * Forwards each bus call to a private EventBus created with the component, so each component has
 * its own listeners, and an event sent on one is not heard on another.
 */
namespace Tivra.Game.Patterns;

/// <summary>An event bus that lives as long as its scene object.</summary>
public sealed class EventBusComponent : Component, IEventBus
{
    private readonly EventBus _eventBusProxy = new();

    public void Subscribe<TEvent>(string eventId, BusEvent<TEvent> listener) => _eventBusProxy.Subscribe(eventId, listener);

    public void UnSubscribe<TEvent>(string eventId, BusEvent<TEvent> listener) => _eventBusProxy.UnSubscribe(eventId, listener);

    public void Send<TEvent>(string eventId, TEvent e) => _eventBusProxy.Send(eventId, e);

    public void Clear() => _eventBusProxy.Clear();
}
