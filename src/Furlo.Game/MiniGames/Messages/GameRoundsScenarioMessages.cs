using MiniGames.Core;

namespace MiniGames.Games.MessagesGame;

/// <summary>The rounds of the messages game, which it sets up before the first.</summary>
public sealed class GameRoundsScenarioMessages : GameRoundsScenario
{
    [Inject] private readonly MessagesGameController _controller = null!;

    public override void Initialize()
    {
        base.Initialize();
        _controller.Initialize();
    }
}
