/*
 * Shows a task on the stump and, once a card has been dropped, plays the outcome at the position
 * of the box. Each scene fills its labels from its args before it starts to play, so the animation
 * does not run with the text of an earlier round. The outcome scenes put the product in a result
 * label of their own. The intro and the mistake also involve the tutor, on opposite sides of the
 * animation.
 */
namespace MiniGames.Games.Trainer;

public sealed record MulByDiffCutSceneIntroArgs(string stumpText);

public sealed record MulByDiffCutSceneIncorrectArgs(string stumpText, string resultText, Vector3 boxPosition);

public sealed record MulByDiffCutSceneOutroArgs(string stumpText, string resultText, Vector3 boxPosition);

/// <summary>Brings the next task onto the stump, after the tutor if that is still due.</summary>
public sealed class MulByDiffCutSceneIntro : IntroCutScene<MulByDiffCutSceneIntroArgs>
{
    [Inject] private readonly CutSceneStump _stump = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    protected override async Promise OnRunScenario(MulByDiffCutSceneIntroArgs args)
    {
        // The stump keeps its earlier text until the tutor is done, since the new task is written
        // only after this await.
        await _tutorialController.ShowTutorialIfNot();
        _stump.SetText(args.stumpText);
        await Play();
    }
}

/// <summary>Shows the task beside the product that it does not make.</summary>
public sealed class MulByDiffCutSceneIncorrect : DropIncorrectCutScene<MulByDiffCutSceneIncorrectArgs>
{
    public required Label _resultText;

    [Inject] private readonly CutSceneStump _stump = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;

    protected override async Promise OnRunScenario(MulByDiffCutSceneIncorrectArgs args)
    {
        _resultText.Text = args.resultText;
        _stump.SetText(args.stumpText);
        await PlayAt(args.boxPosition);
        // Comes after the await, so the tutor hears of the mistake only when the animation is
        // over.
        _tutorialController.OnMistake();
    }
}

/// <summary>Shows the task beside its product.</summary>
public sealed class MulByDiffCutSceneOutro : DropOutroCutScene<MulByDiffCutSceneOutroArgs>
{
    public required Label _resultText;

    [Inject] private readonly CutSceneStump _stump = null!;

    protected override Promise OnRunScenario(MulByDiffCutSceneOutroArgs args)
    {
        _resultText.Text = args.resultText;
        _stump.SetText(args.stumpText);
        return PlayAt(args.boxPosition);
    }
}
