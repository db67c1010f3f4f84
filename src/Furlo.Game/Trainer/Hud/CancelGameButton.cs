using DataModels.UserData;

namespace MiniGames.Games.Trainer;

/// <summary>Moves the stored progress and cancels the running game, so that the track goes on from there.</summary>
public abstract class CancelGameButton : TrainerButton
{
    [Inject] protected readonly UserProgressConfig _userProgress = null!;
    [Inject] private readonly TrainerScenarioEvents _trainerScenarioEvents = null!;
    [Inject] private readonly TrainerScenarioState _scenarioState = null!;

    private readonly object _gameLock = new();
    private TrainerGameBase? _game;

    /// <summary>In games along the track.</summary>
    protected abstract int Offset { get; }

    protected int GamesCount => _scenarioState.gamesResults.Length;

    protected override void OnCreate()
    {
        _locks.Lock(_gameLock);
        _trainerScenarioEvents.runGame += RunGame;
        _trainerScenarioEvents.finishGame += FinishGame;
        base.OnCreate();
    }

    protected override void CutSceneEventsOnStartCutScene(CutSceneBase cutScene) => _locks.Lock(_cutSceneLock);

    protected override void CutSceneEventsOnFinishCutScene(CutSceneBase cutScene) => _locks.UnLock(_cutSceneLock);

    protected override void ButtonOnClick()
    {
        if (_game == null)
            return;

        _userProgress.MoveSelectedProgress(Offset, GamesCount);
        _game.Cancel();
    }

    private void RunGame(TrainerGameBase game)
    {
        _game = game;
        _locks.UnLock(_gameLock);
    }

    private void FinishGame(TrainerGameBase game)
    {
        _game = null;
        _locks.Lock(_gameLock);
    }
}

/// <summary>Starts the running game again.</summary>
public sealed class ResetGameButton : CancelGameButton
{
    protected override int Offset => 0;
}

/// <summary>Leaves the running game for its neighbour, and is offered only where there is one.</summary>
public sealed class SwitchGameButton : CancelGameButton
{
    public int _offset = 1;

    /// <summary>Whether it is offered before the digit has ever been completed.</summary>
    public bool _canSkipGame = true;

    protected override int Offset => _offset;

    protected override void LocksOnLockChanged() => SceneObject.Active = _button.Interactable =
        !_locks.isLocked
        && _userProgress.CanMoveSelectedProgress(_offset, GamesCount)
        && (_userProgress.selectedComplete || _canSkipGame);
}
