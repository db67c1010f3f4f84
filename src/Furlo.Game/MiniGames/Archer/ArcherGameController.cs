/*
 * Sets up and judges the rounds of an archery scene. ArcherRound calls InitRound, Intro,
 * StartRound, WaitCompleteRound and FinishRound in that order. InitRound draws an expression and
 * shares its result and some wrong numbers among the targets, whose hits come back through
 * OnCheckExerciseAnswer. A wrong hit swaps that target's number and lets the player shoot on,
 * while a right one completes the promise that the round awaits. Intro, StartRound and both answer
 * methods hold a zero timescale until they end.
 */
using DataModels.UserData;
using ExerciseGeneration;
using MiniGames.Core;
using Tivra.Core.Collections;
using Tivra.Game.TimescaleUtils;
using Utils;

namespace MiniGames.Games.ArcherGame;

/// <summary>The rules of archery: the flag shows an exercise, and hitting the target with its result wins the round.</summary>
public sealed class ArcherGameController : Component
{
    private const int Candidates = 7;

    public required ExerciseFlag _exerciseSceneFlag;
    public required TargetsController _targetsController;
    public required ArcherExerciseFx _fx;
    public bool _enableFx = true;
    public required ShootSoundOnEvent _showNumberSound;
    public required ShootSoundOnEvent _changeTextOnFlagSound;

    [Inject] private readonly Player _player = null!;
    [Inject] private readonly UserSettingsConfig _userSettings = null!;
    [Inject] private readonly Character _character = null!;

    private ExpressionGeneratorNew _exercise = null!;
    private Expression _expression;
    private RandomQueue<int> _resultQueue = null!;
    private PromiseCompletionSource? _roundComplete;
    private bool _isFirstRound = true;

    public void InitRound()
    {
        ResetSceneObjects();
        GenerateExercise();
    }

    public void ResetSceneObjects()
    {
        _targetsController.StopTargets();
        _targetsController.ResetTargets();
    }

    public void GenerateExercise()
    {
        _expression = _exercise.expressionQueue.Dequeue();
        _resultQueue = _exercise.GetResultQueue(_expression, Candidates, includeCorrect: false);
        _changeTextOnFlagSound.Play();
        _exerciseSceneFlag.Init(_expression);

        // The selection is lazy: numbers leave the queue only as the sequence is enumerated, and a
        // second pass would draw again. With 4 targets, 3 wrong numbers are drawn and the appended
        // result makes 4. There must be at least one target, since Range throws on a negative
        // count.
        var wrongNumbers = Enumerable.Range(0, _targetsController.targetCount - 1).Select(_ => _resultQueue.Dequeue());
        _targetsController.Init(OnCheckExerciseAnswer, wrongNumbers.Append(_expression.result).ShuffleElements());
    }

    public async Promise Intro()
    {
        using var standstill = Timescale.CreateAccessor(0f).ReleaseOnTerminate();
        if (_enableFx)
            await _fx.Intro(_exerciseSceneFlag);
    }

    public async Promise StartRound()
    {
        using var standstill = Timescale.CreateAccessor(0f).ReleaseOnTerminate();
        _exerciseSceneFlag.SetActive(true);
        _exerciseSceneFlag.SetTextActive(true);
        _showNumberSound.Play();
        await _targetsController.ShowNumbers();
        await _targetsController.RunTargets();
        _targetsController.EnableColliders(true);
        _player.StartAiming();

        if (_isFirstRound && _enableFx)
            await _fx.ShowTutorial();
        // Cleared even with the effects off, so turning them on later brings no tutorial.
        _isFirstRound = false;
    }

    /// <summary>
    /// Makes a new source on each call, so a second call would leave the first caller's promise
    /// with nothing to complete it.
    /// </summary>
    public Promise WaitCompleteRound() => (_roundComplete = new PromiseCompletionSource()).promise;

    // Cleared first: completing resumes the scenario, which may start the next round inside this call.
    public void CompleteRound() => PromiseCompletionSource.SafeCompleteAndNull(ref _roundComplete);

    public async Promise FinishRound() => _targetsController.EnableColliders(false);

    public void OnCheckExerciseAnswer(Target target) => SceneObject.Promise(CheckExerciseAnswerAsync, target);

    public async Promise CheckExerciseAnswerAsync(Target target)
    {
        // A shot begun now would hang in the frozen air, and then be judged against numbers the child has not seen.
        _player.MayShoot = false;
        if (_expression.IsCorrect(target.Number))
        {
            // Awaited to its end, so that its hold on the timescale is released before
            // CompleteRound resumes the scenario. MayShoot stays false on this path; StartAiming
            // sets it again in the next round.
            await CorrectAnswer(target);
            CompleteRound();
        }
        else
        {
            await IncorrectAnswer(target);
            _player.MayShoot = true;
        }
    }

    public async Promise CorrectAnswer(Target target)
    {
        using var standstill = Timescale.CreateAccessor(0f).ReleaseOnTerminate();
        _character.True();
        if (_enableFx)
            await _fx.Correct(_exerciseSceneFlag, target);
        _targetsController.ResetTargets();
        _player.ResetView();
    }

    public async Promise IncorrectAnswer(Target target)
    {
        using var standstill = Timescale.CreateAccessor(0f).ReleaseOnTerminate();
        _character.False();
        if (_enableFx)
            await _fx.Incorrect(_exerciseSceneFlag, target);
        // The new number comes from the queue built without the right result, so the swap does not
        // put a second right answer among the targets.
        await target.Incorrect(_resultQueue.Dequeue());
        await target.ShowNumber();
        _player.ResetView();
    }

    protected override void OnCreate()
    {
        _exercise = _userSettings.userData.CreateExercises(uniqExpRes: false);
        _targetsController.Init();
        _targetsController.EnableColliders(false);
    }
}
