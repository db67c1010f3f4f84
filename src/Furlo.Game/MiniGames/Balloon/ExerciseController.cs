using DataModels.UserData;
using ExerciseGeneration;
using MiniGames.Core;
using Tivra.Core.Collections;

namespace MiniGames.Games.BalloonGame;

/// <summary>The rules of the balloon game: the plate shows an exercise, and a balloon with its result wins the round.</summary>
public sealed class ExerciseController : Component
{
    private const int Candidates = 5;

    public required Table table;
    public required BalloonExerciseFx _fx;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;

    private ExpressionGeneratorNew _exercise = null!;
    private Expression _expression;
    private RandomQueue<int> _results = new([]);
    private PromiseCompletionSource? _roundCompletionSource;

    public void GenerateExercise()
    {
        _expression = _exercise.expressionQueue.Dequeue();
        _results = _exercise.GetResultQueue(_expression, Candidates, includeCorrect: true);
        table.Init(_expression);
    }

    /// <summary>The number for a new balloon: every candidate comes once before any comes again.</summary>
    public int Dequeue() => _results.Dequeue();

    public void ReportClick(EzBalloon ezBalloon) =>
        SceneObject.Promise<EzBalloon>(_expression.IsCorrect(ezBalloon.number) ? Match : Dismatch, ezBalloon);

    public Promise Intro()
    {
        // A match that began between two rounds answers the old task, and the intro takes the stage from it.
        SceneObject.CancelPromise<EzBalloon>(Match);
        return _fx.Intro(table);
    }

    public async Promise Match(EzBalloon ezBalloon)
    {
        // The match takes the stage from a mismatch, whose balloon would wait there for the next round.
        SceneObject.CancelPromise<EzBalloon>(Dismatch);
        ezBalloon.StopAnimation();
        await _fx.Match(ezBalloon.Transform, table);
        CompleteRound();
    }

    public async Promise Dismatch(EzBalloon ezBalloon) => await _fx.Dismatch(ezBalloon.Transform);

    public Promise WaitCompleteRound() => (_roundCompletionSource = new PromiseCompletionSource()).promise;

    // Cleared first: completing resumes the scenario, which may start the next round inside this call.
    public void CompleteRound() => PromiseCompletionSource.SafeCompleteAndNull(ref _roundCompletionSource);

    protected override void OnCreate() => _exercise = _userSettings.userData.CreateExercises(uniqExpRes: false);
}
