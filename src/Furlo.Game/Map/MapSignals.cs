using DataModels.UserData;

namespace GameMap;

/// <summary>Shows or hides the map's interface.</summary>
public sealed record SetUIVisibilitySignal(bool isUIVisible);

/// <summary>A reward has just been picked up on the map.</summary>
public sealed record OwnItemSignal(RewardModel reward);

/// <summary>Sent on the event bus when a game is being launched from the map.</summary>
public readonly struct RunGameBusEvent;
