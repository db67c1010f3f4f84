/*
 * Plays its scenes through direct method calls instead of argument records. Intro sets the line to
 * move between the box and _textTarget and sends the stars off, while the other three scenes end
 * in ShowAnswer, which shows the answered equation and waits for an animator state. OnCreate has
 * to run before any of them, because it caches the origins of the items they move.
 */
namespace MiniGames.Games.Trainer;

/// <summary>All four scenes of the repeated-addition game in one component, which also moves the line.</summary>
public sealed class CutScenesFx : Component
{
    public required CutSceneBox _box;
    public required QuadItemStars _stars;
    public required CutSceneText _text;

    /// <summary>Where the line goes when it moves back.</summary>
    public required Transform _textTarget;

    public required CutSceneResult _result;
    public required CutSceneSetTextTrigger _equationQuestionTrigger;
    public required CutSceneSetTextTrigger _nextTaskTextTrigger;
    public required Transform _starsStart;
    public string _introTrigger = CutSceneNames.Intro;
    public string _incorrectTrigger = CutSceneNames.Incorrect;
    public string _nextTaskTrigger = CutSceneNames.NextTask;
    public string _outroTrigger = CutSceneNames.Outro;
    public string _hiddenState = CutSceneNames.Hidden;
    public string _transitionState = CutSceneNames.Transition;

    /// <summary>
    /// Written by Intro and read by SpawnStars, which takes no arguments. Before the first Intro
    /// both are 0, so SpawnStars would then run with digit 0 and count 0.
    /// </summary>
    private int _digit;
    private int _count;

    public async Promise Intro(int digit, int count, TaskEditEquation equation)
    {
        (_digit, _count) = (digit, count);
        _text.InitMove(_box.GetOriginPosition(), _textTarget.Position);
        _text.SetText(equation.taskChars);
        // Runs beside the clip and is not awaited. The stars are destroyed when the clip reaches
        // the hidden state, not when their flight ends.
        SceneObject.Promise(SpawnStars);
        await RequireComponent<Animator>().PlayUntil(_introTrigger, _hiddenState);
        _stars.DestroyStars();
    }

    public Promise Incorrect(TaskEditEquation equation, string answer)
    {
        _equationQuestionTrigger.args = equation.taskChars;
        return ShowAnswer(equation, answer, _incorrectTrigger, _hiddenState);
    }

    public Promise NextTask(TaskEditEquation equation, TaskEditEquation nextEquation)
    {
        _nextTaskTextTrigger.args = nextEquation.taskChars;
        return ShowAnswer(equation, equation.result, _nextTaskTrigger, _hiddenState);
    }

    public Promise Outro(TaskEditEquation equation, Vector3 boxPosition)
    {
        _result.SetText(equation.result);
        _result.SetOrigin();
        _result.SetTarget(boxPosition);
        return ShowAnswer(equation, equation.result, _outroTrigger, _transitionState);
    }

    public Promise SpawnStars() => new StarFlight(_stars, _text, _starsStart).Run(_digit, _count);

    protected override void OnCreate()
    {
        // Cached at creation, before a scene has moved these items. Later on, a moved position
        // would be taken for the origin.
        _result.CacheOrigin();
        _text.CacheOrigin();
        _box.CacheOrigin();
    }

    /// <summary>
    /// The answer is the given one after a mistake and equation.result in the other two scenes. The
    /// text is set before PlayUntil, which fires the trigger at once.
    /// </summary>
    private Promise ShowAnswer(TaskEditEquation equation, string answer, string trigger, string endState)
    {
        _text.InitMove(_textTarget.Position);
        _text.SetText(equation.GetAnswer(answer));
        return RequireComponent<Animator>().PlayUntil(trigger, endState);
    }
}
