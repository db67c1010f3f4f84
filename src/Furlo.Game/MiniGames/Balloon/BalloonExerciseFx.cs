using MiniGames.Core;
using Tivra.Core;
using Tivra.Game.AnimatorHelpers;

namespace MiniGames.Games.BalloonGame;

/// <summary>Stages the game's moments: the plate and a tapped balloon fly to their places, and a state plays.</summary>
public sealed class BalloonExerciseFx : Component
{
    private const float PlateLingerSeconds = 0.2f;
    private const float JumpHeight = 0.1f;

    public string _cameraTag = Camera.MainTag;
    public string _noneState = "None";
    public string _fadedState = "Faded";
    public string _introTrigger = "Intro";
    public string _incorrectTrigger = "Incorrect";
    public string _correctTrigger = "Correct";
    public string _matchTrigger = "Match";
    public string _dismatchTrigger = "Dismatch";
    public required Transform _plateUIRoot;
    public required Transform _plateUIMatchRoot;
    public required Transform _plateGameRoot;
    public required Transform _balloonRoot;
    public required Transform _balloonMatchRoot1;
    public required Transform _correctTarget;
    public float _transitionDuration = 0.2f;
    public float _jumpDuration = 0.3f;
    public float _plateJumpDuration = 0.4f;

    /// <summary>Set by a clip at the moment when the plate's waiting text should appear.</summary>
    public bool _applyNewText;

    [Inject] private readonly Character _dog = null!;

    private Animator _animator = null!;
    private Raycaster2DLockProxy? _locks;
    private Table? _table;
    private Transform? _matchedBalloon;
    private bool _isFirstIntro = true;

    public async Promise Intro(Table table)
    {
        _table = table;
        PlateTransition(table.Transform, _plateUIRoot);
        await Play(_introTrigger, until: _noneState);

        // Taps are judged against the new task, so it must show even if the clip never got that far.
        table.ApplyNewText();
        if (!_isFirstIntro)
            _dog.True();

        // A leftover balloon may have answered already, and its match keeps the plate on the stage.
        if (!_matchedBalloon.Exists())
            SceneObject.Promise(PlateTransitionDelayed, table.Transform, _plateGameRoot);
        _table = null;
        _isFirstIntro = false;
    }

    public async Promise Match(Transform balloon, Table table)
    {
        using var discard = Discarding(balloon).ReleaseOnTerminate();
        (_table, _matchedBalloon) = (table, balloon);
        SceneObject.CancelPromise<Transform, Transform>(PlateTransitionDelayed);
        PlateTransition(table.Transform, _plateUIMatchRoot);
        Transition(balloon, _balloonMatchRoot1);
        await Play(_matchTrigger, until: _fadedState);
        _table = null;
    }

    public Promise Dismatch(Transform balloon) => Reject(balloon, _dismatchTrigger);

    public Promise Incorrect(Transform balloon) => Reject(balloon, _incorrectTrigger);

    public async Promise Correct(Transform balloon)
    {
        Transition(balloon, _balloonRoot);
        using ((_locks?.Lock()).ReleaseOnTerminate())
        {
            await Play(_correctTrigger, until: _noneState);
            await JumpToCorrectTarget(balloon);
        }

        _dog.True();
    }

    public async Promise PlateTransitionDelayed(Transform plate, Transform parent)
    {
        await Timeline.Delay(PlateLingerSeconds);
        PlateTransition(plate, parent);
    }

    public void PlateTransition(Transform plate, Transform parent) => plate.FlyOnto(parent, _plateJumpDuration);

    public void Transition(Transform balloon, Transform parent) => balloon.FlyOnto(parent, _transitionDuration);

    public Tween JumpToCorrectTarget(Transform balloon)
    {
        balloon.KillTweens();
        balloon.SetParent(_correctTarget);
        balloon.TweenScale(Vector3.One, _jumpDuration).Unscaled();
        return balloon.TweenLocalJump(Vector3.Zero, JumpHeight, jumps: 1, _jumpDuration).Unscaled();
    }

    protected override void OnCreate()
    {
        _animator = RequireComponent<Animator>();
        _locks = SceneObjectLookup.ByTag<Camera>(_cameraTag)?.GetOrAddComponent<Raycaster2DLockProxy>();
    }

    protected override void OnLateUpdate()
    {
        if (_table is null || !_applyNewText)
            return;

        _table.ApplyNewText();
        _applyNewText = false;
    }

    /// <summary>A tapped balloon has no life of its own left, so it goes with its effect, however that ends.</summary>
    private DisposableCallback Discarding(Transform balloon) => new(() =>
    {
        if (_matchedBalloon == balloon)
            _matchedBalloon = null;
        balloon.SceneObject.Destroy();
    });

    private async Promise Reject(Transform balloon, string trigger)
    {
        using var discard = Discarding(balloon).ReleaseOnTerminate();
        Transition(balloon, _balloonRoot);
        await Play(trigger, until: _noneState);
        _dog.False();
    }

    private async Promise Play(string trigger, string until)
    {
        // A trigger that was never taken would later play its state on an empty stage.
        using var withdrawal = new DisposableCallback(() => _animator.ResetTrigger(trigger)).ReleaseOnTerminate();
        _animator.SetTrigger(trigger);
        await _animator.WaitStateAsync(until);
    }
}
