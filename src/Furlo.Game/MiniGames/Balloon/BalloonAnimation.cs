namespace MiniGames.Games.BalloonGame;

/// <summary>What may become of a balloon; each is also the name of a trigger.</summary>
public enum BalloonTriggerState
{
    Correct,
    Wrong,
    Expired,
}

/// <summary>Drives a balloon's own animator.</summary>
public sealed class BalloonAnimation : Component
{
    public string _stopAnimationTrigger = "StopAnimation";

    private Animator _animator = null!;

    public void StopAnimation() => _animator.SetTrigger(_stopAnimationTrigger);

    public void Play(BalloonTriggerState state) => _animator.SetTrigger(state.ToString());

    protected override void OnCreate() => _animator = RequireComponent<Animator>();
}
