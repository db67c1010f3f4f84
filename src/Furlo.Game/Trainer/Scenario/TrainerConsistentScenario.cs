/*
 * Runs the games in a loop: show the title, play, record a win, then travel to the station that
 * the stored progress names. The stored index decides what comes next, so a game that leaves it
 * unchanged is played again without travel. Winning the last game ends the run.
 */
using MiniGames.Core;

namespace MiniGames.Games.Trainer;

/// <summary>Plays the track from the stored station to its end, saving after each game.</summary>
public sealed class TrainerConsistentScenario : TrainerScenarioBase
{
    private const float TitleSeconds = 0.5f;
    /// <summary>
    /// No station has this index, so selecting it leaves none marked during the move.
    /// </summary>
    private const int NoGame = -1;

    /// <summary>
    /// A scene without a progress display binds none, and the updates are then skipped.
    /// </summary>
    [Inject(Optional = true)] private readonly ITrainerProgress? _progress = null;
    [Inject] private readonly GameScenarioEvents _scenarioEvents = null!;

    public void SetProgress(int gameIndex) => _progress?.SetProgress(ShownProgress(gameIndex));

    public void SetProgressComplete(int gameIndex) => _progress?.SetComplete(ShownProgress(gameIndex));

    public void SetProgressSelected(int gameIndex) => _progress?.SetSelected(gameIndex);

    protected override async Promise OnRunScenario()
    {
        var index = GetGameIndex();
        ShowArrival(index);
        while (true)
        {
            var isWon = await Play(index) == TrainerGameResult.Complete;
            if (isWon)
                RecordWin(index);
            // This comes before the index is read again, since a finished track would start over
            // from its first game.
            if (isWon && IsLast(index))
                return;

            var next = GetGameIndex();
            // The last station is reached by the camera transition, others by the long one after a
            // win and the short one otherwise.
            if (next != index)
                await Travel(index, next, IsLast(next) ? transitionCamera : isWon ? transitionLong : transitionShort);
            index = next;
        }
    }

    private bool IsLast(int index) => index == games.Length - 1;

    /// <summary>
    /// Once the digit is complete the whole track is shown, so with four games this gives 4 for any
    /// index.
    /// </summary>
    private int ShownProgress(int gameIndex) => IsGameComplete() ? games.Length : gameIndex;

    private void ShowArrival(int index)
    {
        SetProgress(index);
        SetProgressSelected(index);
    }

    private async Promise Travel(int from, int to, TrainerTransition transition)
    {
        SetProgressSelected(NoGame);
        await transition.RunScenario(new(games[from].transitionPositions, games[to].transitionPositions, IsLast(from)));
        ShowArrival(to);
    }

    private async Promise<TrainerGameResult> Play(int index)
    {
        await Timeline.Delay(TitleSeconds);
        title.SetText(string.Format(games[index].title.value, GetDigit()));
        title.visibleAnimation.SetVisible(true);
        await Timeline.Delay(TitleSeconds);

        var result = scenarioState.gamesResults[index] = await RunGame(games[index]);
        title.visibleAnimation.SetVisible(false);
        return result;
    }

    private void RecordWin(int index)
    {
        // The stored index moves first, because the display below and the loop both read it back.
        IncrementGameIndex();

        // This also notes the digit as the last one finished, from which the menu picks the next to practise.
        if (IsLast(index))
            _userProgress.CompleteSelected();

        SetProgressComplete(GetGameIndex());
        // Phases count from 1, so winning the game at index 1 reports phase 2.
        _scenarioEvents.PhaseCompleted(index + 1);
    }
}
