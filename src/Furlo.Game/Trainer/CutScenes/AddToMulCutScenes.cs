/*
 * Runs four cut scenes for tasks shown as a typed line, with stars, a box and a result. Each scene
 * takes a record of arguments, fills its injected items and plays a clip until the animator
 * reaches an end state. The wrong-answer and outro scenes take their steps from the typed bases,
 * while the intro and next-task scenes have their own.
 */
namespace MiniGames.Games.Trainer;

public sealed record CutSceneIntroArgs(int digit, int count, TaskEditEquation equation, Vector3 boxPosition);

/// <summary>
/// Derives from the common record to meet the constraint on TArgs in TypedIncorrectCutScene.
/// </summary>
public sealed record CutSceneIncorrectArgs(TaskEditEquation equation, string answer) : CommonIncorrectArgs(equation, answer);

public sealed record CutSceneNextTaskArgs(TaskEditEquation equation, TaskEditEquation nextEquation);

public sealed record CutSceneOutroArgs(TaskEditEquation equation, Vector3 boxPosition) : CommonOutroArgs(equation, boxPosition);

/// <summary>Types a sum out, and flies a group of stars from each addend into the box.</summary>
public sealed class CutSceneIntro : IntroCutScene<CutSceneIntroArgs>
{
    /// <summary>Where the stars start that have no addend to start from.</summary>
    public required Transform _starsStart;

    [Inject] private readonly CutSceneBox _box = null!;
    [Inject] private readonly QuadItemStars _stars = null!;
    [Inject] private readonly CutSceneText _text = null!;

    public Promise SpawnStars(int digit, int count)
    {
        _stars.DestroyStars();
        return new StarFlight(_stars, _text, _starsStart).Run(digit, count);
    }

    protected override async Promise OnRunScenario(CutSceneIntroArgs args)
    {
        _text.SetText(args.equation.taskChars);
        _box.SetQuadPosition(args.boxPosition);
        // Not awaited, so the stars fly while the clip plays. The clip alone decides when the
        // scene goes on, and the stars are destroyed then, even if the flight has not ended.
        SceneObject.Promise(SpawnStars, args.digit, args.count);
        await Play();
        _stars.DestroyStars();
    }
}

/// <inheritdoc/>
public sealed class CutSceneIncorrect : TypedIncorrectCutScene<CutSceneIncorrectArgs>
{
    /// <summary>
    /// The id is needed because this game binds two triggers of the same type.
    /// </summary>
    [Inject(TrainerGameAddToMulBindings.equationQuestionTriggerId)]
    private readonly CutSceneSetTextTrigger _equationQuestionTrigger = null!;

    protected override CutSceneSetTextTrigger QuestionTrigger => _equationQuestionTrigger;
}

/// <summary>Shows the solved first question, and leaves the second for the clip to put in its place.</summary>
public sealed class CutSceneNextTask : CutSceneBase<CutSceneNextTaskArgs>
{
    public string _hiddenState = CutSceneNames.Hidden;
    public string _nextTaskTrigger = CutSceneNames.NextTask;

    [Inject] private readonly Animator _animator = null!;
    [Inject] private readonly CutSceneText _text = null!;

    [Inject(TrainerGameAddToMulBindings.nextTaskTextTrigger)]
    private readonly CutSceneSetTextTrigger _nextTaskTextTrigger = null!;

    protected override Promise OnRunScenario(CutSceneNextTaskArgs args)
    {
        // Set before PlayUntil fires the trigger, because the clip may use args at any moment
        // after it starts.
        _nextTaskTextTrigger.args = args.nextEquation.taskChars;
        _text.SetText(args.equation.GetAnswer(args.equation.result));
        return _animator.PlayUntil(_nextTaskTrigger, _hiddenState);
    }
}

/// <inheritdoc/>
public sealed class CutSceneOutro : TypedOutroCutScene<CutSceneOutroArgs>;
