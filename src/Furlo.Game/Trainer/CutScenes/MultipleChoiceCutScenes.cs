/*
 * Runs the round in which a number is matched to a task: the task stands on a label of the scene,
 * and the stump holds the answer. The intro puts a question mark on the stump; the outcome scenes
 * replace it with the number in stumpText and then play at the position of the box. Text on the
 * stump stays until it is set again, so each scene writes both texts before it plays.
 */
namespace MiniGames.Games.Trainer;

public sealed record MulByDiffMultipleChoiceCutSceneIntroArgs(string taskText);

public sealed record MulByDiffMultipleChoiceCutSceneIncorrectArgs(string taskText, string stumpText, Vector3 boxPosition);

public sealed record MulByDiffMultipleChoiceCutSceneOutroArgs(string taskText, string stumpText, Vector3 boxPosition);

/// <summary>Asks which number is in the digit's table, after the tutor if that is still due.</summary>
public sealed class MulByDiffMultipleChoiceCutSceneIntro : IntroCutScene<MulByDiffMultipleChoiceCutSceneIntroArgs>
{
    public required Label _taskText;

    [Inject] private readonly CutSceneStump _stump = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    protected override async Promise OnRunScenario(MulByDiffMultipleChoiceCutSceneIntroArgs args)
    {
        // The question mark and the task are written after this await, so they do not appear while
        // the tutor is still busy.
        await _tutorialController.ShowTutorialIfNot();
        // Replaces the number that an earlier outcome may have left on the stump.
        _stump.SetText("?");
        _taskText.Text = args.taskText;
        await Play();
    }
}

/// <summary>Shows the cell's task beside the number that does not answer it.</summary>
public sealed class MulByDiffMultipleChoiceCutSceneIncorrect : DropIncorrectCutScene<MulByDiffMultipleChoiceCutSceneIncorrectArgs>
{
    public required Label _taskText;

    [Inject] private readonly CutSceneStump _stump = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    protected override async Promise OnRunScenario(MulByDiffMultipleChoiceCutSceneIncorrectArgs args)
    {
        _taskText.Text = args.taskText;
        _stump.SetText(args.stumpText);
        await PlayAt(args.boxPosition);
        // Must follow the await: placed earlier, it would tell the tutor of the mistake while the
        // animation still runs.
        _tutorialController.OnMistake();
    }
}

/// <summary>Shows the cell's task beside its answer.</summary>
public sealed class MulByDiffMultipleChoiceCutSceneOutro : DropOutroCutScene<MulByDiffMultipleChoiceCutSceneOutroArgs>
{
    public required Label _taskText;

    [Inject] private readonly CutSceneStump _stump = null!;

    protected override Promise OnRunScenario(MulByDiffMultipleChoiceCutSceneOutroArgs args)
    {
        _taskText.Text = args.taskText;
        _stump.SetText(args.stumpText);
        return PlayAt(args.boxPosition);
    }
}
