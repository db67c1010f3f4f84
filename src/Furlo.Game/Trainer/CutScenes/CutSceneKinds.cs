namespace MiniGames.Games.Trainer;

/// <summary>The names that cut scenes and their animators agree on.</summary>
public static class CutSceneNames
{
    public const string Intro = "Intro";
    public const string IntroLocal = "IntroLocal";
    public const string Incorrect = "Incorrect";
    public const string NextTask = "NextTask";
    public const string Outro = "Outro";
    public const string Cancel = "Cancel";

    /// <summary>The cut scene is out of the way, and an answer is awaited.</summary>
    public const string Hidden = "Hidden";

    /// <summary>Between two tasks.</summary>
    public const string Transition = "Transition";

    /// <summary>Between two tasks of the exam.</summary>
    public const string Finish = "Finish";

    internal static Promise PlayUntil(this Animator animator, string trigger, string endState)
    {
        animator.SetTrigger(trigger);
        return animator.WaitStateAsync(endState);
    }
}

/// <summary>A cut scene that presents a task.</summary>
public abstract class IntroCutScene<TArgs> : CutSceneBase<TArgs>
{
    public string _introTrigger = CutSceneNames.Intro;
    public string _hiddenState = CutSceneNames.Hidden;

    [Inject] private readonly Animator _animator = null!;

    protected Promise Play() => _animator.PlayUntil(_introTrigger, _hiddenState);
}

/// <summary>A cut scene that shows a wrong answer and goes back to the task.</summary>
public abstract class IncorrectCutScene<TArgs> : CutSceneBase<TArgs>
{
    public string _incorrectTrigger = CutSceneNames.Incorrect;
    public string _hiddenState = CutSceneNames.Hidden;

    [Inject] private readonly Animator _animator = null!;

    protected Promise Play() => _animator.PlayUntil(_incorrectTrigger, _hiddenState);
}

/// <summary>A cut scene that shows a right answer, on the animator of its own object.</summary>
public abstract class OutroCutScene<TArgs> : CutSceneBase<TArgs>
{
    public string _outroTrigger = CutSceneNames.Outro;
    public string _transitionState = CutSceneNames.Transition;

    protected Promise Play() => RequireComponent<Animator>().PlayUntil(_outroTrigger, _transitionState);
}

/// <summary>A cut scene that shows a right drop, and marks its cell.</summary>
public abstract class DropOutroCutScene<TArgs> : CutSceneBase<TArgs>
{
    public string _incorrectTrigger = CutSceneNames.Outro;
    public string _transitionState = CutSceneNames.Transition;
    public required Transform _boxPosition;

    [Inject] private readonly Animator _animator = null!;

    protected Promise PlayAt(Vector3 cell)
    {
        _boxPosition.Position = cell;
        return _animator.PlayUntil(_incorrectTrigger, _transitionState);
    }
}

/// <summary>A cut scene that shows a wrong drop, and marks its cell.</summary>
public abstract class DropIncorrectCutScene<TArgs> : IncorrectCutScene<TArgs>
{
    public required Transform _boxPosition;

    protected Promise PlayAt(Vector3 cell)
    {
        _boxPosition.Position = cell;
        return Play();
    }
}
