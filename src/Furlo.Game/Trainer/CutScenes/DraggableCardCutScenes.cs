/*
 * Runs the intro, wrong-drop and right-drop scenes of a card game, spreading a task over the
 * stump, a typed line and a box text. Each scenario fills these from its record and then plays its
 * clip, and the wrong-drop scene also resets the stump and reports the mistake afterwards. The
 * outro plays on the animator of its own object, the other two on the injected one.
 */
using Chars = System.Collections.Generic.IEnumerable<MiniGames.Games.Trainer.TaskEditChar>;

namespace MiniGames.Games.Trainer;

/// <summary>
/// A null boxChars is not skipped: the scenes hand it to CutSceneBoxText.SetText as it is.
/// </summary>
public sealed record DraggableCardCutSceneIntroArgs(Chars stumpChars, Chars textChars, Chars? boxChars = null);

public sealed record DraggableCardCutSceneIncorrectArgs(
    Chars stumpChars, Chars textChars, Chars? boxChars = null, Vector3? originPosition = null)
{
    /// <summary>
    /// Three arguments ending in a Vector3 pick this constructor and leave boxChars null. Three
    /// arguments ending in chars pick the primary one and leave originPosition null.
    /// </summary>
    public DraggableCardCutSceneIncorrectArgs(Chars stumpChars, Chars textChars, Vector3 originPosition)
        : this(stumpChars, textChars, null, originPosition) { }
}

public sealed record DraggableCardCutSceneOutroArgs(Chars stumpChars, Chars textChars, Chars? boxChars, Vector3 textPosition)
{
    /// <summary>
    /// The primary constructor has no defaults, so this is the short way to leave the box text out.
    /// The position is needed either way.
    /// </summary>
    public DraggableCardCutSceneOutroArgs(Chars stumpChars, Chars textChars, Vector3 textPosition)
        : this(stumpChars, textChars, null, textPosition) { }
}

/// <summary>Presents a card task on the stump, on the typed line and in the box.</summary>
public sealed class DraggableCardCutSceneIntro : IntroCutScene<DraggableCardCutSceneIntroArgs>
{
    [Inject] private readonly CutSceneText _text = null!;
    [Inject] private readonly CutSceneBoxText _boxText = null!;
    [Inject] private readonly CutSceneStump _stump = null!;

    protected override Promise OnRunScenario(DraggableCardCutSceneIntroArgs args)
    {
        _stump.SetText(args.stumpChars);
        _text.SetText(args.textChars);
        _boxText.SetText(args.boxChars);
        return Play();
    }
}

/// <summary>Shows a wrong drop on a typed line, and aims the stump's card back at where it came from.</summary>
public sealed class DraggableCardCutSceneIncorrect : IncorrectCutScene<DraggableCardCutSceneIncorrectArgs>
{
    public required CutSceneText _textResult;

    [Inject] private readonly CutSceneText _text = null!;
    [Inject] private readonly CutSceneStump _stump = null!;
    [Inject] private readonly CutSceneBoxText _boxText = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    [Inject(TrainerGameAddToMulBindings.equationQuestionTriggerId)]
    private readonly CutSceneSetTextTrigger _equationQuestionTrigger = null!;

    protected override async Promise OnRunScenario(DraggableCardCutSceneIncorrectArgs args)
    {
        // The trigger gets the stump's chars, the question, while both typed lines get textChars,
        // which show the drop. It is filled before Play because the clip may use it at any moment
        // after that.
        _equationQuestionTrigger.args = args.stumpChars;
        _stump.SetText(args.stumpChars);
        _text.SetText(args.textChars);
        _textResult.SetText(args.textChars);
        // A null origin skips this step and leaves the stump's card origin as it was. A zero
        // vector is not null, so it still counts as an origin.
        if (args.originPosition is { } origin)
            _stump.SetCurrentCardOriginPosition(origin);
        _boxText.SetText(args.boxChars);

        await Play();
        // Has to follow the await, or the stump would be reset while the clip is still showing the
        // wrong drop.
        _stump.ResetPosition();
        _tutorialController.OnMistake();
    }
}

/// <summary>Shows a right drop on a typed line, and aims the stump's card at its place in it.</summary>
public sealed class DraggableCardCutSceneOutro : OutroCutScene<DraggableCardCutSceneOutroArgs>
{
    /// <summary>
    /// Assigned on this component, while _text is the shared injected line. Both are given the same
    /// chars, so a change to one has to reach the other.
    /// </summary>
    public required CutSceneText _textResult;

    [Inject] private readonly CutSceneText _text = null!;
    [Inject] private readonly CutSceneStump _stump = null!;
    [Inject] private readonly CutSceneBoxText _boxText = null!;

    protected override Promise OnRunScenario(DraggableCardCutSceneOutroArgs args)
    {
        _stump.SetText(args.stumpChars);
        _stump.SetPosition(args.textPosition);
        _text.SetText(args.textChars);
        _textResult.SetText(args.textChars);
        _boxText.SetText(args.boxChars);
        return Play();
    }
}
