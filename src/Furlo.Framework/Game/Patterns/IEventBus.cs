namespace Tivra.Game.Patterns;

/// <summary>A listener on the event bus.</summary>
public delegate void BusEvent<TEvent>(TEvent e);

/// <summary>Carries each event to the listeners of exactly its type and its id.</summary>
public interface IEventBus
{
    void Subscribe<TEvent>(string eventId, BusEvent<TEvent> listener);

    void UnSubscribe<TEvent>(string eventId, BusEvent<TEvent> listener);

    void Send<TEvent>(string eventId, TEvent e);

    void Clear();
}

/// <summary>The bus operations for events that need no id.</summary>
public static class EventBusExtension
{
    public static void Subscribe<TEvent>(this IEventBus bus, BusEvent<TEvent> listener) => bus.Subscribe("", listener);

    public static void UnSubscribe<TEvent>(this IEventBus bus, BusEvent<TEvent> listener) => bus.UnSubscribe("", listener);

    public static void Send<TEvent>(this IEventBus bus, TEvent e) => bus.Send("", e);
}
