using MiniGames.Core;

namespace MiniGames.Games.Fishing;

/// <summary>One exercise, from its appearance on the buoy until the right fish is in the boat.</summary>
public sealed class FishingRound : IGameScenario
{
    [Inject] private readonly FishingGameController _gameController = null!;

    public void Initialize() { }

    public async Promise RunScenario()
    {
        _gameController.GenerateExpression();
        await _gameController.Intro();
        await _gameController.WaitCompleteRound();
    }
}
