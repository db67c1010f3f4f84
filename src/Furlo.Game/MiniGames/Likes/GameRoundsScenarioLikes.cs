using MiniGames.Core;

namespace MiniGames.Games.LikesGame;

/// <summary>The rounds of the likes game.</summary>
public sealed class GameRoundsScenarioLikes : GameRoundsScenario;
