namespace MiniGames.Games.BalloonGame;

/// <summary>A numbered balloon that rises out of the picture, unless a tap hands it over to the effects first.</summary>
public sealed class EzBalloon : Component, IPointerDown
{
    [Inject] private readonly ExerciseController _exerciseController = null!;

    private BalloonMovement _movement = null!;
    private BalloonView _view = null!;
    private BalloonAnimation _animation = null!;
    private bool _isClickAllowed = true;

    public int number { get; set; }

    public async Promise LifeCycle()
    {
        await _movement.Appear();
        await Timeline.Delay(BalloonMovement.HoverSeconds);
        await _movement.MoveUp();
        SceneObject.Destroy();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_isClickAllowed)
            return;

        _isClickAllowed = false;

        // The life goes first: it would take the killing of its tween for the end of that step, and go on to the next.
        SceneObject.CancelPromise(LifeCycle);
        _movement.KillMoveUpTween();
        _exerciseController.ReportClick(this);
    }

    public void StopAnimation() => _animation.StopAnimation();

    public void ChangeSortingOrder() => _view.ChangeSortingOrder(setOnTop: false);

    protected override void OnCreate()
    {
        _movement = RequireComponent<BalloonMovement>();
        _view = RequireComponent<BalloonView>();
        _animation = RequireComponent<BalloonAnimation>();

        number = _exerciseController.Dequeue();
        _view.Init();
        _view.SetNumberText(number.ToString());
        SceneObject.Promise(LifeCycle);
    }
}
