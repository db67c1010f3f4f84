namespace MiniGames.Games.Trainer;

public sealed record FillMulTableCutSceneIntroArgs(string stumpText);

public sealed record FillMulTableCutSceneIncorrectArgs(Vector3 boxPosition, string taskText);

public sealed record FillMulTableCutSceneOutroArgs(Vector3 boxPosition, string taskText);

/// <summary>Brings the next product onto the stump, and then the tutor if that is still due.</summary>
public sealed class FillMulTableCutSceneIntro : IntroCutScene<FillMulTableCutSceneIntroArgs>
{
    [Inject] private readonly CutSceneStump _cutSceneStump = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    protected override async Promise OnRunScenario(FillMulTableCutSceneIntroArgs args)
    {
        _cutSceneStump.SetText(args.stumpText);
        await Play();
        await _tutorialController.ShowTutorialIfNot();
    }
}

/// <summary>Shows the task of the cell that the product does not belong on.</summary>
public sealed class FillMulTableCutSceneIncorrect : DropIncorrectCutScene<FillMulTableCutSceneIncorrectArgs>
{
    public required Label _taskText;

    protected override Promise OnRunScenario(FillMulTableCutSceneIncorrectArgs args)
    {
        _taskText.Text = args.taskText;
        return PlayAt(args.boxPosition);
    }
}

/// <summary>Shows the task that the product answers.</summary>
public sealed class FillMulTableCutSceneOutro : DropOutroCutScene<FillMulTableCutSceneOutroArgs>
{
    public required Label _taskText;

    protected override Promise OnRunScenario(FillMulTableCutSceneOutroArgs args)
    {
        _taskText.Text = args.taskText;
        return PlayAt(args.boxPosition);
    }
}
