using System.Globalization;

namespace Tivra.Core.Asyncs;

/// <summary>Lets code wait for a named event: invoking an id completes everyone queued under it.</summary>
public sealed class EventAwaiters
{
    private readonly Dictionary<string, Queue<EventAwaiter>> _awaiters = [];

    public EventAwaiter Enqueue(string eventId)
    {
        var awaiter = new EventAwaiter();
        _awaiters.GetOrAdd(eventId).Enqueue(awaiter);
        return awaiter;
    }

    public EventAwaiter Enqueue(Entity source) => Enqueue(IdOf(source));

    public void Invoke(string eventId)
    {
        if (!_awaiters.TryGetValue(eventId, out var queue))
            return;

        while (queue.TryDequeue(out var awaiter))
            awaiter.Invoke();
    }

    public void Invoke(Entity source) => Invoke(IdOf(source));

    private static string IdOf(Entity source) => source.Id.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One wait for a named event. Await its <see cref="State"/>, which is dropped once the event has come.</summary>
public sealed class EventAwaiter
{
    public AsyncAwaiter? State { get; private set; } = new();

    public void Invoke()
    {
        State?.Complete();
        State = null;
    }
}
