/*
 * Wraps one comparison as a scenario: RunScenario has the controller start a round, then waits
 * until the bus reports a right answer, so wrong answers don't end it.
 */
using MiniGames.Core;

namespace MiniGames.Games.LikesGame;

/// <summary>One comparison. It ends with the right answer, while the cards are still on screen.</summary>
public sealed class LikesRound : IGameScenario
{
    [Inject] private readonly LikesGameController _controller = null!;
    [Inject] private readonly LikesMessageBus _messageBus = null!;

    private PromiseCompletionSource? _roundComplete;

    public void Initialize() { }

    public async Promise RunScenario()
    {
        _controller.StartRound();
        _messageBus.correctAnswer.receive += OnCorrectAnswer;
        _roundComplete = new PromiseCompletionSource();
        await _roundComplete.promise;
        // Taken off again so that a finished round no longer hears the answers of later ones.
        _messageBus.correctAnswer.receive -= OnCorrectAnswer;
    }

    private void OnCorrectAnswer()
    {
        Log.Info("MATCH !!!");
        PromiseCompletionSource.SafeCompleteAndNull(ref _roundComplete);
    }
}
