/*
 * Runs a round of chemistry from deal to reward. ChemistryRound awaits SetupGame, Intro and
 * WaitCompleteRound in that order; meanwhile the table's onResultGet event brings each drop to
 * CheckResult, which starts Match or Dismatch. Match fills the flask and, once all flasks are
 * full, CheckRoundEnd starts RoundReward, which completes the promise the scenario waits on. Input
 * is blocked while an answer plays, and each of these sequences lifts the block at its end.
 */
using DataModels.UserData;
using ExerciseGeneration;
using MiniGames.Core;
using Tivra.Core.Collections;
using Utils;

namespace MiniGames.Games.Chemistry.Exercise;

/// <summary>A way to deal a round. The game deals only when it has at least one.</summary>
public sealed class ExerciseScenario
{
    public List<int> expsOnResultCounts = [];
}

/// <summary>The rules of chemistry: the open flask shows an exercise, and the item that carries its result fills it.</summary>
public sealed class ExerciseController : Component
{
    private const float PauseSeconds = 0.5f;
    private const float TaskPanelSeconds = 1f;
    private const float LabelFadeSeconds = 1f;

    public required TableController _tableController;
    public required Animator _taskPanelAnimator;
    public required ExerciseFx _exerciseFx;
    public required List<ExerciseScenario> _exerciseScenarios;
    public required List<Color> _colors;
    public required ShootSoundOnEvent _correctSound;
    public required ShootSoundOnEvent _incorrectSound;
    public required ShootSoundOnEvent _backItemsSound;
    public required ShootSoundOnEvent _endRoundSound;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;
    [Inject] private readonly Character _character = null!;

    /// <summary>
    /// Colours leave this pool as flasks take them, and it is refilled only when a deal starts with
    /// it empty.
    /// </summary>
    private readonly List<Color> _runtimeColors = [];
    private List<ExerciseScenario> _validatedScenarios = [];
    private ExpressionGeneratorNew _exercise = null!;
    private PromiseCompletionSource? _roundCompletionSource;
    private bool _isIntroPlayed;
    /// <summary>
    /// True from the deal until the reward, so that a repeated SetupGame does not deal over a round
    /// in play.
    /// </summary>
    private bool _isTableInitiated;

    private List<ExpressionViewController> Flasks => _tableController.expressionViewControllers;

    private List<ResultViewController> Items => _tableController.resultViewControllers;

    /// <summary>Deals the round, and completes at once.</summary>
    public async Promise SetupGame()
    {
        if (_isTableInitiated)
            return;

        if (_runtimeColors.Count == 0)
            _runtimeColors.AddRange(_colors);
        // Without a scenario nothing is dealt and the flag stays false, so a later call tries
        // again.
        if (_validatedScenarios.Count == 0)
        {
            Log.Warning("Cant find valid scenario");
            return;
        }

        // The loop runs over a copy, so the table's own list may change while flasks are replaced.
        foreach (var flask in Flasks.ToList())
            _tableController.ReplaceResult(flask, _runtimeColors.RemoveRandom());
        DealExercises();
        _isTableInitiated = true;
    }

    public async Promise Intro()
    {
        // The panel is shown once in this component's life, but each round still opens an exercise
        // below.
        if (!_isIntroPlayed)
        {
            _isIntroPlayed = true;
            await Timeline.Delay(PauseSeconds, unscaled: true);
            _taskPanelAnimator.SetTrigger("Show");
            await _taskPanelAnimator.WaitStateAsync("Shown");
            await Timeline.Delay(TaskPanelSeconds, unscaled: true);
            _taskPanelAnimator.SetTrigger("Hide");
            await _taskPanelAnimator.WaitStateAsync("Hidden");
        }

        await _tableController.ShowRandomExpression();
    }

    /// <summary>
    /// Each call makes a fresh source, so a CompleteRound that came earlier does not count for this
    /// wait.
    /// </summary>
    public Promise WaitCompleteRound() => (_roundCompletionSource = new PromiseCompletionSource()).promise;

    public void CompleteRound() => PromiseCompletionSource.SafeCompleteAndNull(ref _roundCompletionSource);

    /// <summary>
    /// Takes the expression off the queue, so it is spent even if the caller drops it.
    /// </summary>
    public Expression GetNewExpression() => _exercise.expressionQueue.Dequeue();

    public int GetRandomResult() => Flasks.GetRandom().expression.result;

    public List<ExerciseScenario> GetValidScenarios() => _validatedScenarios;

    protected override void OnCreate()
    {
        _exercise = _userSettings.userData.CreateExercises(uniqExpRes: true);
        _tableController.SetupRandomTable();
        _tableController.onResultGet += CheckResult;
        _validatedScenarios = [.. _exerciseScenarios];
    }

    // The items take the results of all that is drawn, so those of the flasks are among them.
    private void DealExercises()
    {
        // With 3 flasks and 5 items, 5 exercises are drawn. The flasks get 3 of them at random and
        // the items get all 5 results, so two items carry results drawn for no flask. Zip stops at
        // the shorter list.
        var drawn = Enumerable.Range(0, Math.Max(Flasks.Count, Items.Count)).Select(_ => GetNewExpression()).ToList();
        foreach (var (flask, expression) in Flasks.ShuffleElements().Zip(drawn.ShuffleElements()))
        {
            // One right answer is enough to use up this count.
            flask.resultCount = 1;
            flask.expression = expression;
            flask.ShowText(0f);
        }

        foreach (var (item, expression) in Items.ShuffleElements().Zip(drawn))
        {
            item.result = expression.result;
            item.ShowWithTween();
        }
    }

    private void CheckResult(ResultViewController item, ExpressionViewController flask)
    {
        // A full flask takes no more: the item goes back with no sound, no close-up and no block
        // on input.
        if (flask.isShown)
        {
            item.ResetPosition();
            return;
        }

        _tableController.BlockInput();
        if (flask.expression.IsCorrect(item.result))
            SceneObject.Promise(Match, item, flask);
        else
            SceneObject.Promise(Dismatch, item, flask);
    }

    private async Promise Match(ResultViewController item, ExpressionViewController flask)
    {
        _correctSound.Play();
        using (_exerciseFx.SetFade().ReleaseOnTerminate())
        {
            // Both parents must be read now, because BringTogether hangs the pieces on the effect
            // roots. The item's old parent is where its replacement will appear.
            var (point, flaskPlace) = (item.Transform.Parent!, flask.Transform.Parent!);
            await BringTogether(item, flask);
            // This returns at the "EndCorrect" state, with the animation still running. The flask
            // fills and the item is replaced before AwaitCorrectEnd waits for the rest.
            await _exerciseFx.Correct();

            // The count drops before isShown is read, here and further down.
            flask.resultCount--;
            await flask.AddAmount(toFull: flask.isShown);
            // The new item's result is picked from the whole expression list, not from the queue,
            // so no exercise is spent on it.
            _tableController.ReplaceExpression(item, point).result = _exercise.expressions.GetRandom().result;
            await _exerciseFx.AwaitCorrectEnd();

            if (flask.isShown)
            {
                // Not awaited: the next exercise opens while this flask's label fades and the
                // flask flies home.
                _tableController.Promise(_tableController.ShowRandomExpression);
                flask.HideText(LabelFadeSeconds);
            }

            item.SceneObject.DestroyNow();
            await _exerciseFx.SingleMove(flask.Transform, flaskPlace, 1f);
        }

        await Timeline.Delay(PauseSeconds, unscaled: true);
        _character.True();
        flask.ResetOrder();
        // The unblock comes before the check, because RoundReward sets a block of its own that
        // must last.
        _tableController.UnblockInput();
        CheckRoundEnd();
    }

    private async Promise Dismatch(ResultViewController item, ExpressionViewController flask)
    {
        _incorrectSound.Play();
        using (_exerciseFx.SetFade().ReleaseOnTerminate())
        {
            // Here the moveable part alone travels and later returns to this parent, since a wrong
            // item stays in play.
            var (itemPlace, flaskPlace) = (item.moveable.Parent!, flask.Transform.Parent!);
            await BringTogether(item, flask);
            await _exerciseFx.Incorrect();

            _backItemsSound.Play();
            await _exerciseFx.Move(item.moveable, flask.Transform, itemPlace, flaskPlace, 1f);
            item.ResetShadow();
        }

        await Timeline.Delay(PauseSeconds, unscaled: true);
        _character.False();
        // The item survives, so its raised order must be undone too; in Match it is destroyed
        // instead.
        item.ResetOrder();
        flask.ResetOrder();
        _tableController.UnblockInput();
    }

    private Promise BringTogether(ResultViewController item, ExpressionViewController flask)
    {
        // Both pieces are raised before they move, so that they show above the fader during the
        // flight.
        item.AddToOrder(ExerciseFx.OrderShift);
        flask.AddToOrder(ExerciseFx.OrderShift);
        return _exerciseFx.Move(item.moveable, flask.Transform, ExerciseFx.CloseUpScale);
    }

    private void CheckRoundEnd()
    {
        if (Flasks.TrueForAll(flask => flask.isShown))
            SceneObject.Promise(RoundReward);
    }

    private async Promise RoundReward()
    {
        _tableController.BlockInput();
        using (_exerciseFx.SetFade().ReleaseOnTerminate())
        {
            await Timeline.Delay(PauseSeconds, unscaled: true);
            _endRoundSound.Play();
            await _exerciseFx.Disappear(Flasks);

            // Reset first: completing resumes the scenario, which may deal the next round inside this call.
            _isTableInitiated = false;
            CompleteRound();
        }

        // The scenario has already resumed by now, so the next round may be under way when input
        // comes back.
        await Timeline.Delay(PauseSeconds, unscaled: true);
        _tableController.UnblockInput();
    }
}
