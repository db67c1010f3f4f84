/*
 * Runs the intro, wrong-answer, outro and cancel scenes of a typed equation. The two abstract
 * generic classes hold steps that other games reuse with their own argument records, and
 * CommonIncorrect and CommonOutro close them for games with no extra data. The equation scenes
 * fill their items first and play afterwards, so the clip starts with the right text.
 */
namespace MiniGames.Games.Trainer;

public sealed record CommonIntroArgs(TaskEditEquation equation);

public record CommonIncorrectArgs(TaskEditEquation equation, string answer);

public record CommonOutroArgs(TaskEditEquation equation, Vector3 boxPosition);

public sealed record CommonCancelArgs;

/// <summary>Types the task out, after the tutor if that is still due.</summary>
public sealed class CommonIntro : IntroCutScene<CommonIntroArgs>
{
    [Inject] private readonly CutSceneText _text = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    protected override async Promise OnRunScenario(CommonIntroArgs args)
    {
        // Awaited before the text is set, so the line does not start to type while the tutorial is
        // still showing.
        await _tutorialController.ShowTutorialIfNot();
        _text.SetText(args.equation.taskChars);
        await Play();
    }
}

/// <summary>Shows the line with the typed answer, and leaves the question for the clip to put back.</summary>
public abstract class TypedIncorrectCutScene<TArgs> : IncorrectCutScene<TArgs> where TArgs : CommonIncorrectArgs
{
    [Inject] private readonly CutSceneText _text = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    /// <summary>
    /// Left to the subclass because the binding differs: a game with one trigger injects it by type
    /// alone, a game with two needs an id.
    /// </summary>
    protected abstract CutSceneSetTextTrigger QuestionTrigger { get; }

    protected override async Promise OnRunScenario(TArgs args)
    {
        QuestionTrigger.args = args.equation.taskChars;
        _text.SetText(args.equation.GetAnswer(args.answer));
        await Play();
        // Called once the hidden state is reached, so the tutorial hears of the mistake after the
        // wrong answer has been shown.
        _tutorialController.OnMistake();
    }
}

/// <inheritdoc/>
public sealed class CommonIncorrect : TypedIncorrectCutScene<CommonIncorrectArgs>
{
    [Inject] private readonly CutSceneSetTextTrigger _equationQuestionTrigger = null!;

    protected override CutSceneSetTextTrigger QuestionTrigger => _equationQuestionTrigger;
}

/// <summary>Shows the solved line, and aims its result at the task's cell.</summary>
public abstract class TypedOutroCutScene<TArgs> : OutroCutScene<TArgs> where TArgs : CommonOutroArgs
{
    [Inject] private readonly CutSceneResult _result = null!;
    [Inject] private readonly CutSceneText _text = null!;

    protected override Promise OnRunScenario(TArgs args)
    {
        _result.SetText(args.equation.result);
        _result.SetQuadPosition(args.boxPosition);
        // Uses the same equation.result that was given to _result, so the line and the item aimed
        // at the cell show one value.
        _text.SetText(args.equation.GetAnswer(args.equation.result));
        return Play();
    }
}

/// <inheritdoc/>
public sealed class CommonOutro : TypedOutroCutScene<CommonOutroArgs>;

/// <summary>Clears a cancelled game away.</summary>
public sealed class CommonCancel : CutSceneBase<CommonCancelArgs>
{
    public string _cancelTrigger = CutSceneNames.Cancel;
    public string _transitionState = CutSceneNames.Transition;

    /// <summary>
    /// Looks for the animator on its own object instead of having it injected, so that object must
    /// carry one.
    /// </summary>
    protected override Promise OnRunScenario(CommonCancelArgs args) =>
        RequireComponent<Animator>().PlayUntil(_cancelTrigger, _transitionState);
}
