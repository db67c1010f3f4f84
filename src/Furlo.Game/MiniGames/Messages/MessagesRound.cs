using MiniGames.Core;

namespace MiniGames.Games.MessagesGame;

/// <summary>One question, from the pick of a device until the feed is back.</summary>
public sealed class MessagesRound : IGameScenario
{
    [Inject] private readonly MessagesGameController _controller = null!;

    private PromiseCompletionSource? _roundComplete;

    public void Initialize() { }

    public async Promise RunScenario()
    {
        _roundComplete = new PromiseCompletionSource();
        _controller.StartRound(_roundComplete);
        await _roundComplete.promise;
    }
}
