using Utils;

namespace MiniGames.Games.ArcherGame;

/// <summary>Stages the moments of archery. Game time stands still meanwhile, so its animator must be unscaled.</summary>
public sealed class ArcherExerciseFx : Component
{
    public string _noneState = "None";
    public string _fadedState = "Faded";
    public string _introTrigger = "Intro";
    public string _correctTrigger = "Correct";
    public string _incorrectTrigger = "Incorrect";
    public required Transform _flagSceneRoot;
    public required Transform _flagUIRoot;
    public required SplashTarget _targetSplash;
    public required ShootSoundOnEvent _backSound;

    private Animator _animator = null!;
    private Target? _incorretTarget;

    public async Promise Intro(ExerciseFlag flag)
    {
        await Present(flag, "?", _introTrigger, until: _noneState);
        await Return(flag);
    }

    /// <summary>Leaves the flag on the stage, for the next intro to bring back.</summary>
    public Promise Correct(ExerciseFlag flag, Target target) =>
        Present(flag, target.Number.ToString(), _correctTrigger, until: _fadedState);

    public async Promise Incorrect(ExerciseFlag flag, Target target)
    {
        _incorretTarget = target;
        await Present(flag, target.Number.ToString(), _incorrectTrigger, until: _noneState);
        await Return(flag);
        _incorretTarget = null;
    }

    public async Promise ShowTutorial() => Log.Info("Show tutorial");

    /// <summary>Called by the clip of a wrong answer, when the number should go from the target that was hit.</summary>
    public void OnFireLightning()
    {
        _incorretTarget?.DestroyProjectile();
        _incorretTarget?.ResetView();
    }

    protected override void OnCreate() => _animator = RequireComponent<Animator>();

    private Promise Present(ExerciseFlag flag, string answer, string trigger, string until)
    {
        _targetSplash.SetNumber(answer);
        flag.Transition(_flagUIRoot, isBackTransition: false);
        _animator.SetTrigger(trigger);
        return _animator.WaitStateAsync(until);
    }

    private async Promise Return(ExerciseFlag flag)
    {
        _backSound.Play();
        await flag.Transition(_flagSceneRoot, isBackTransition: true);
    }
}

/// <summary>The big target on the stage, which stands in for the one that was hit.</summary>
public sealed class SplashTarget : Component
{
    public required Label _text;

    public void SetNumber(string number) => _text.Text = number;
}
