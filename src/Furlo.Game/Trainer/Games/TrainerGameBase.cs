using DataModels.UserData;
using Tivra.Game.Messages;

namespace MiniGames.Games.Trainer;

/// <summary>How a run of a trainer game ended.</summary>
public enum TrainerGameResult
{
    None,
    Complete,
    Cancelled,
}

/// <summary>One station's game: a run plays its tasks to the end, unless it is cancelled or skipped from outside.</summary>
public abstract class TrainerGameBase : Component
{
    /// <summary>A table runs from the digit times 1 to the digit times this.</summary>
    public const int TableLength = 9;

    /// <summary>"{0}" stands for the digit.</summary>
    public required TextMessage _title;

    public required TrainerTransitionPositions _transitionPositions;

    [Inject] protected readonly UserProgressConfig _userProgress = null!;
    [Inject(Optional = true)] private readonly CommonCancel? _cutSceneCancel = null;

    private TrainerGameResult _gameResult;
    private PromiseCancellationToken? _cancellationToken;

    public TextMessage title => _title;

    public TrainerTransitionPositions transitionPositions => _transitionPositions;

    protected int Digit => _userProgress.userData.selected.number;

    public async Promise<TrainerGameResult> RunScenario()
    {
        _gameResult = TrainerGameResult.None;
        OnRunStart();
        await PlayToEnd().WithToken(out _cancellationToken);
        OnFinish();
        return _gameResult;
    }

    public void Cancel() => SceneObject.Promise(CancelAsync);

    public void Skip()
    {
        Interrupt(TrainerGameResult.Complete);
        SceneObject.Promise(PlayCancelCutScene);
    }

    /// <summary>Called a frame after the run was cancelled, to clear the board.</summary>
    protected virtual void OnCancel() { }

    protected virtual void OnRunStart() { }

    /// <summary>Called when a run ends, also by being cancelled or skipped.</summary>
    protected virtual void OnFinish() { }

    protected abstract Promise OnRunScenario();

    private async Promise PlayToEnd()
    {
        await OnRunScenario();
        _gameResult = TrainerGameResult.Complete;
    }

    private async Promise CancelAsync()
    {
        Interrupt(TrainerGameResult.Cancelled);
        await Timeline.SkipFrame();
        OnCancel();
        await Timeline.SkipFrame();
        await PlayCancelCutScene();
    }

    private void Interrupt(TrainerGameResult result)
    {
        // Clear first: cancelling resumes the scenario, which may start the next run inside this call.
        var token = _cancellationToken;
        (_gameResult, _cancellationToken) = (result, null);
        token?.Cancel();
    }

    private async Promise PlayCancelCutScene()
    {
        if (_cutSceneCancel != null)
            await _cutSceneCancel.RunScenario(new CommonCancelArgs());
    }
}
