/*
 * Runs the rules of a round and joins the exercise, the fish, the effects and the pull.
 * FishingRound calls GenerateExpression, Intro and WaitCompleteRound in that order; the first must
 * also run before Dequeue and ReportClick, which read what it sets. A tapped fish goes through
 * ReportClick into Correct or Incorrect, and Correct leads through the pull and SuccessPull to
 * CompleteRound, which ends the wait. OnFishCreate and OnFishDestroy keep the list of fish that a
 * right answer clears from the lake.
 */
using DataModels.UserData;
using ExerciseGeneration;
using MiniGames.Core;
using Tivra.Core.Collections;
using Utils;

namespace MiniGames.Games.Fishing;

/// <summary>The rules of fishing: the buoy shows an exercise, and the fish that carries its result wins the round.</summary>
public sealed class FishingGameController : Component
{
    private const int Candidates = 5;
    private const float EscapeSeconds = 0.5f;

    public required NumberView _numberView;
    public required FishingFx _fx;
    public bool _fxEnabled = true;
    public required FishingPullController _pullController;
    public required ShootSoundOnEvent _successPullSound;
    public required ShootSoundOnEvent _unsuccessPullSound;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;
    [Inject] private readonly List<IEmitter> _emitters = null!;
    [Inject] private readonly Character _character = null!;

    private readonly List<Fish> _fishes = [];
    private ExpressionGeneratorNew _exercise = null!;
    private Expression _expression;
    private RandomQueue<int> _resultQueue = null!;
    private PromiseCompletionSource? _roundCompletionSource;

    public void GenerateExpression()
    {
        _expression = _exercise.expressionQueue.Dequeue();
        _resultQueue = _exercise.GetResultQueue(_expression, Candidates, includeCorrect: true);
        _numberView.SetNumber(_expression);
    }

    public async Promise Intro()
    {
        // SetNumber has only stored the text, so with the effects off it must be applied here. The
        // emitters start last, once the intro is over.
        if (_fxEnabled)
            await _fx.Intro();
        else
            _numberView.ApplyNewText();
        EmittersSetActive(true);
    }

    /// <summary>
    /// Each call replaces the stored source, so call it once a round: CompleteRound can no longer
    /// reach a promise from an earlier call.
    /// </summary>
    public Promise WaitCompleteRound() => (_roundCompletionSource = new PromiseCompletionSource()).promise;

    // Cleared first: completing resumes the scenario, which may start the next round inside this call.
    public void CompleteRound() => PromiseCompletionSource.SafeCompleteAndNull(ref _roundCompletionSource);

    /// <summary>The number for a new fish: every candidate comes once before any comes again.</summary>
    public int Dequeue() => _resultQueue.Dequeue();

    public void OnFishCreate(Fish fish) => _fishes.Add(fish);

    public void OnFishDestroy(Fish fish) => _fishes.Remove(fish);

    public void ReportClick(Fish fish) => SceneObject.Promise<Fish>(_expression.IsCorrect(fish.Number) ? Correct : Incorrect, fish);

    /// <summary>The reaction to a lost balance pull: the fish gets away and the round goes on.</summary>
    public async Promise LosePull(Fish fish)
    {
        _unsuccessPullSound.Play();
        _character.False();
        fish.PromiseHide();
        await Timeline.Delay(EscapeSeconds);
        await _fx.LosePull();
        EmittersSetActive(true);
    }

    protected override void OnCreate() => _exercise = _userSettings.userData.CreateExercises(uniqExpRes: false);

    private async Promise Correct(Fish fish)
    {
        // Taken out first, so that the steps below neither switch off nor hide the fish about to
        // be pulled. A later OnFishDestroy for it removes nothing, which List.Remove allows.
        _fishes.Remove(fish);
        EmittersSetActive(false);
        _fishes.ForEach(other => other.view.SetInteractive(false));

        if (_fxEnabled)
            await _fx.Correct(fish);
        HideFishes();
        await _pullController.Pull(fish);
        await SuccessPull(fish);
    }

    private async Promise Incorrect(Fish fish)
    {
        // The emitters and the round's promise are left alone, so the same exercise stays open for
        // another try.
        await _fx.Incorrect(fish);
        _character.False();
    }

    private async Promise SuccessPull(Fish fish)
    {
        _successPullSound.Play();
        _character.True();
        await _fx.SuccessPull(fish);
        fish.SceneObject.Destroy();
        CompleteRound();
    }

    private void HideFishes()
    {
        EmittersSetActive(false);
        // Goes from the end, so that a fish which leaves the list during its PromiseHide does not
        // shift those still to be visited.
        for (var i = _fishes.Count - 1; i >= 0; i--)
            _fishes[i].PromiseHide();
    }

    private void EmittersSetActive(bool active)
    {
        foreach (var emitter in _emitters)
        {
            if (active)
                emitter.Play();
            else
                emitter.Stop();
        }
    }
}
