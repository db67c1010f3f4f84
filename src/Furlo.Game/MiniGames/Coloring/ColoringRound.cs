using MiniGames.Core;

namespace MiniGames.Games.Coloring;

/// <summary>The game's only round: it waits for the whole picture.</summary>
public sealed class ColoringRound : IGameScenario
{
    [Inject] private readonly ColoringController _gameController = null!;

    public void Initialize() { }

    public Promise RunScenario() => _gameController.WaitCompleteRound();
}

/// <summary>Makes the scene play a round of colouring.</summary>
public sealed class ColoringGameInstaller : MiniGameRoundInstaller<ColoringRound>;
