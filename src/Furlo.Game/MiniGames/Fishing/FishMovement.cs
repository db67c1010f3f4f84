namespace MiniGames.Games.Fishing;

/// <summary>Swims a fish between the point where it was placed and that point's mirror image on the other bank.</summary>
public sealed class FishMovement : Component
{
    public float _moveDuration = 25f;

    private readonly PromiseCompletionSource _initCompletionSource = new();
    private Vector3 _originPosition;

    public Promise MoveToEnd() => MoveToEnd(_moveDuration);

    public Promise MoveToEnd(float duration) => Swim(mirror: new(-1f, 1f, 1f), duration);

    public Promise MoveToOrigin(float duration) => Swim(mirror: Vector3.One, duration);

    public void KillMoveTween() => Transform.KillTweens();

    protected override void OnCreate() => SceneObject.Promise(NoteOrigin);

    private async Promise NoteOrigin()
    {
        // The layout places a fish only after it has been created.
        await Timeline.SkipFrame();
        _originPosition = Transform.Position;
        _initCompletionSource.SetResult();
    }

    private async Promise Swim(Vector3 mirror, float duration)
    {
        KillMoveTween();
        await _initCompletionSource.promise;
        await Transform.TweenMove(_originPosition * mirror, duration).WithEase(Ease.Linear);
    }
}
