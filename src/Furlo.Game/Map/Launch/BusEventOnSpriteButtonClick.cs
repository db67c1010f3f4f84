using Tivra.Game.Interactions;
using Tivra.Game.Patterns;

namespace GameMap;

/// <summary>Sends an empty event on the bus when the sprite button of its object is clicked.</summary>
public abstract class BusEventOnSpriteButtonClick<T> : Component where T : struct
{
    [Inject(Optional = true)] private readonly IEventBus? _eventBus = null;

    protected override void OnCreate() => RequireComponent<SpriteButton>().click += _ => _eventBus?.Send(default(T));
}

/// <summary>Ends the map's scenario when its button is clicked.</summary>
public sealed class RunGameBusEventOnSpriteButtonClick : BusEventOnSpriteButtonClick<RunGameBusEvent>;
