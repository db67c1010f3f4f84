using Tivra.Game.Patterns.Internal;

namespace Tivra.Game.Patterns;

/// <summary>The event bus. Listeners are called inside the send, in the order in which they subscribed.</summary>
public sealed class EventBus : IEventBus
{
    private readonly IServiceConstructorLocator _eventBusLocator = new ServiceConstructorLocator();

    public void Subscribe<TEvent>(string eventId, BusEvent<TEvent> listener) => Service<TEvent>().Subscribe(eventId, listener);

    public void UnSubscribe<TEvent>(string eventId, BusEvent<TEvent> listener) =>
        Service<TEvent>().UnSubscribe(eventId, listener);

    public void Send<TEvent>(string eventId, TEvent e) => Service<TEvent>().Publish(eventId, e);

    public void Clear() => _eventBusLocator.Clear();

    private EventBusService<TEvent> Service<TEvent>() => _eventBusLocator.Locate<EventBusService<TEvent>>();
}
