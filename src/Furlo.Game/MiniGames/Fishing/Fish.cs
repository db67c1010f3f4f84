/*
 * Runs one fish from creation to destruction. OnCreate picks a look, takes a number from the game
 * controller and starts LifeCycle, which swims the fish across and then destroys it. A tap ends
 * that cycle and hands the fish to the controller; PromiseHide instead sends it off the screen
 * quickly.
 */
using Pelko;
using Tivra.Core.Collections;

namespace MiniGames.Games.Fishing;

/// <summary>A numbered fish that crosses the lake, unless it is tapped or sent off first.</summary>
public sealed class Fish : Component, IPointerDown
{
    private const float LingerSeconds = 2f;
    private const float FleeSeconds = 0.5f;

    public required FishView[] _views;
    public DirectionType _directionType;

    [Inject] private readonly FishingGameController _gameController = null!;

    public enum DirectionType
    {
        Right,
        Left,
    }

    public FishView view { get; private set; } = null!;

    public FishMovement movement { get; private set; } = null!;

    public int Number { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // With its collider off, the fish reports no second tap.
        view.SetInteractive(false);
        view.HideTrails();
        movement.KillMoveTween();
        // Without this the cycle could still destroy the fish while the tap is being answered.
        SceneObject.CancelPromise(LifeCycle);
        _gameController.ReportClick(this);
    }

    /// <summary>
    /// The fish runs the exit itself, so a caller such as FishingFx need not wait for it.
    /// </summary>
    public void PromiseHide() => SceneObject.Promise(Hide);

    public int GetDirection() => _directionType == DirectionType.Left ? -1 : 1;

    public int GetOppositeDirection() => -GetDirection();

    public void FlipByDirection() => FlipByDirection(GetDirection());

    public void FlipInOpposite() => FlipByDirection(GetOppositeDirection());

    /// <summary>The label is flipped with the look, and so flipped back: the number always reads forwards.</summary>
    public void FlipByDirection(int direction)
    {
        view.Transform.SetScale(x: direction);
        view.text.Transform.SetScale(x: direction);
    }

    protected override void OnCreate()
    {
        view = _views.GetRandom();
        view.Init();
        FlipByDirection();
        movement = RequireComponent<FishMovement>();
        // The number is taken before OnFishCreate, so the controller can already read it there.
        Number = _gameController.Dequeue();
        view.SetText(Number.ToString());
        _gameController.OnFishCreate(this);
        SceneObject.Promise(LifeCycle);
    }

    /// <summary>
    /// Reached by every way out: a finished crossing, a hurried exit, or destruction by FishingFx.
    /// </summary>
    protected override void OnDestroy() => _gameController.OnFishDestroy(this);

    private async Promise LifeCycle()
    {
        await movement.MoveToEnd();
        await Timeline.Delay(LingerSeconds);
        SceneObject.Destroy();
    }

    private async Promise Hide()
    {
        view.HideTrails();
        view.HideElements();
        // Leaves whatever parent the fish was shown under and drops the mirroring and tilt, since
        // the view alone carries the direction from here.
        Transform.SetParent(null);
        Transform.SetScale(x: 1f);
        Transform.Rotation = Quaternion.Identity;

        await MoveOffScreen();
        await Timeline.Delay(FleeSeconds);
        SceneObject.Destroy();
    }

    // A fish leaves by the nearer bank, turning round if it has not yet reached the middle.
    private Promise MoveOffScreen()
    {
        // Heading right at x = 3 gives true, so the fish swims on to its end; heading right at x =
        // -3 gives false, so it turns back to its origin. For a fish heading left the sides swap.
        var isAcross = Transform.Position.X > 0f == (_directionType == DirectionType.Right);
        if (isAcross)
        {
            FlipByDirection();
            return movement.MoveToEnd(FleeSeconds);
        }

        FlipInOpposite();
        return movement.MoveToOrigin(FleeSeconds);
    }
}
