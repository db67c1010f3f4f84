namespace MiniGames.Games.BalloonGame;

/// <summary>A balloon's hop, bounce and rise: step by step as promises, or from <see cref="Init"/> as pausable tweens.</summary>
public sealed class BalloonMovement : Component
{
    /// <summary>The pause between the bounce and the rise.</summary>
    public const float HoverSeconds = 0.5f;

    private const float HopHeight = 3f;
    private const float HopSeconds = 0.3f;
    private const float BounceDepth = 1f / 3f;
    private const float BounceSeconds = 0.5f;
    private const float JumpHeight = 0.1f;
    private const float SlowestRiseSeconds = 101f;

    /// <summary>From 1 to 100: the seconds taken off the slowest rise, for the pausable form.</summary>
    public float _speed;
    public float _jumpDuration = 0.3f;
    public float _moveTarget = 20f;
    public float _moveDuration = 25f;

    private Tween? _moveYTween;
    private Tween? _initSequence;

    public async Promise Appear()
    {
        await Hop();
        await PunchPosition();
    }

    public async Promise MoveUp() => await Transform.TweenMoveY(_moveTarget, _moveDuration);

    public Tween PunchPosition() => Transform.TweenPunchPosition(-Vector3.UnitY * BounceDepth, BounceSeconds, vibrato: 5);

    public void Init()
    {
        _moveYTween = Transform.TweenMoveY(_moveTarget, SlowestRiseSeconds - _speed);
        StopMove();
        _initSequence = new TweenSequence().Then(Hop()).Then(PunchPosition()).Wait(HoverSeconds).Call(ProceedMove);
    }

    public void StopInit() => _initSequence?.Pause();

    public void ProceedInit() => _initSequence?.Play();

    public void StopMove()
    {
        _initSequence?.Kill();
        _moveYTween?.Pause();
    }

    public void ProceedMove() => _moveYTween?.Play();

    public void JumpTo(Vector3 position) => Transform.TweenJump(position, JumpHeight, jumps: 1, _jumpDuration);

    public void KillMoveUpTween() => Transform.KillTweens();

    // Relative, because a balloon starts its life before the layout has placed it.
    private Tween Hop() => Transform.TweenMoveBy(Vector3.UnitY * HopHeight, HopSeconds);
}
