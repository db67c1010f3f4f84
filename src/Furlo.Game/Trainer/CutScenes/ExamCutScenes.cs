/*
 * Plays the scenes of an exam: its opening and, for a task, the question, a wrong answer or the
 * right one. The opening only calls Play, while the task scenes pass a text, an animator trigger
 * and an end state to the shared Show, which writes the line and waits for the animator. The task
 * should end with its equals sign, as in 3×4=, because the ending is appended and no question mark
 * is replaced.
 */
namespace MiniGames.Games.Trainer;

public sealed record ExamCutSceneIntroArgs;

public sealed record ExamCutSceneLocalIntroArgs(TaskEditEquation equation);

public sealed record ExamCutSceneIncorrectArgs(TaskEditEquation equation, string answer);

public sealed record ExamCutSceneOutroArgs(TaskEditEquation equation);

/// <summary>Opens the exam.</summary>
public sealed class ExamCutSceneIntro : IntroCutScene<ExamCutSceneIntroArgs>
{
    protected override Promise OnRunScenario(ExamCutSceneIntroArgs args) => Play();
}

/// <summary>Shows a task of the exam with something after its equals sign, between two bursts of particles.</summary>
public abstract class ExamLineCutScene<TArgs> : CutSceneBase<TArgs>
{
    [Inject] private readonly Animator _animator = null!;
    [Inject] private readonly CutSceneText _text = null!;
    [Inject] private readonly ParticleEmitter _fx = null!;

    protected async Promise Show(TaskEditEquation equation, string ending, string trigger, string endState)
    {
        // AddAnswer returns a list that the equation reuses; SetText copies its characters at
        // once, before another call can overwrite it.
        _text.SetText(equation.AddAnswer(ending));
        _fx.Play();
        // The second burst has to wait for the end state, so it must stay behind this await.
        await _animator.PlayUntil(trigger, endState);
        _fx.Play();
    }
}

/// <summary>Presents one task of the exam.</summary>
public sealed class ExamCutSceneLocalIntro : ExamLineCutScene<ExamCutSceneLocalIntroArgs>
{
    public string _introTrigger = CutSceneNames.IntroLocal;
    public string _hiddenState = CutSceneNames.Hidden;
    /// <summary>
    /// Goes in as a single character, so the tags are not split while the line is typed out; they
    /// can stay open because nothing follows them.
    /// </summary>
    public string _questionText = "<color=#FF4545><size=120%>?";

    protected override Promise OnRunScenario(ExamCutSceneLocalIntroArgs args) =>
        Show(args.equation, _questionText, _introTrigger, _hiddenState);
}

/// <summary>Shows a wrong answer in the exam.</summary>
public sealed class ExamCutSceneIncorrect : ExamLineCutScene<ExamCutSceneIncorrectArgs>
{
    public string _incorrectTrigger = CutSceneNames.Incorrect;
    public string _hiddenState = CutSceneNames.Hidden;

    protected override Promise OnRunScenario(ExamCutSceneIncorrectArgs args) =>
        Show(args.equation, args.answer, _incorrectTrigger, _hiddenState);
}

/// <summary>Shows a right answer in the exam.</summary>
public sealed class ExamCutSceneOutro : ExamLineCutScene<ExamCutSceneOutroArgs>
{
    public string _outroTrigger = CutSceneNames.Outro;
    public string _transitionState = CutSceneNames.Finish;

    protected override Promise OnRunScenario(ExamCutSceneOutroArgs args) =>
        Show(args.equation, args.equation.result, _outroTrigger, _transitionState);
}
