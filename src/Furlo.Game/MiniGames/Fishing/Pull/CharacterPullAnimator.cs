using MiniGames.Games.Fishing.PullGame;

namespace MiniGames.Games.Fishing;

/// <summary>The fisher's side of a pull.</summary>
public sealed class CharacterPullAnimator : Component
{
    public required Animator _animator;
    public int _pullLayerIndex = 1;
    public float _pullScale = 5f;

    /// <summary>Leans the fisher back as the balance rises past the middle.</summary>
    public void SetPullLevel(float level) =>
        _animator.SetLayerWeight(_pullLayerIndex, Maths.Clamp01((level - PullBalance.Level) * _pullScale + 0.5f));

    public Promise Pull()
    {
        _animator.SetTrigger("Pull");
        return _animator.WaitStateEnterAsync("Idle");
    }
}
