/*
 * Checks who hears an event on the bus and from when. Listeners write into one list, whose content
 * and order are compared after the sends.
 */
using Tivra.Game.Patterns;

namespace Furlo.Framework.Tests.Game;

public sealed class EventBusTests
{
    private readonly IEventBus _bus = new EventBus();
    private readonly List<object> _heard = [];

    [Fact]
    public void An_event_reaches_only_the_listeners_of_its_exact_type_and_id()
    {
        _bus.Subscribe<string>(_heard.Add);
        _bus.Subscribe<string>("map", text => _heard.Add($"map: {text}"));
        // Strings are objects too, yet this listener stays silent: the type must match exactly, as
        // must the case of an id.
        _bus.Subscribe<object>(_ => _heard.Add("base type"));

        _bus.Send("plain");
        _bus.Send("map", "go");
        _bus.Send("Map", "other case");
        _bus.Clear();
        _bus.Send("cleared");

        Assert.Equal(["plain", "map: go"], _heard);
    }

    [Fact]
    public void Subscriptions_changed_during_a_send_count_from_the_next_one()
    {
        _bus.Subscribe<int>(Once);

        _bus.Send(1);
        _bus.Send(2);

        Assert.Equal(["once 1", "later 2"], _heard);
    }

    /// <summary>
    /// Changes the subscriptions from inside the delivery of 1. The new listener must miss 1, and
    /// this one must miss 2.
    /// </summary>
    private void Once(int number)
    {
        _heard.Add($"once {number}");
        _bus.UnSubscribe<int>(Once);
        _bus.Subscribe<int>(next => _heard.Add($"later {next}"));
    }
}
