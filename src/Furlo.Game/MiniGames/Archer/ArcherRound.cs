using MiniGames.Core;

namespace MiniGames.Games.ArcherGame;

/// <summary>One exercise, from its appearance on the flag until the right target is hit.</summary>
public sealed class ArcherRound : IGameScenario
{
    [Inject] private readonly ArcherGameController _controller = null!;

    public void Initialize() { }

    public async Promise RunScenario()
    {
        _controller.InitRound();
        await _controller.Intro();
        await _controller.StartRound();
        await _controller.WaitCompleteRound();
        await _controller.FinishRound();
    }
}
