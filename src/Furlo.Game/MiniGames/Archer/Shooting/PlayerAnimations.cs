namespace MiniGames.Games.ArcherGame;

/// <summary>Drives the archer's animator, and puts the weapons away in the states that have no use for them.</summary>
public sealed class PlayerAnimations : Component
{
    public required Animator _animator;
    public string _prepareTrigger = "Prepare";
    public string _fireTrigger = "Fire";
    public string _cancelTrigger = "Cancel";
    public string[] _hideWeaponsStates = ["Idle"];
    public required SceneObject[] _weapons;

    /// <summary>The layer whose weight shows the pull.</summary>
    public int _pullLevel = 1;

    public void Prepare() => SetOnly(_prepareTrigger);

    public void Fire() => SetOnly(_fireTrigger);

    public void Cancel() => SetOnly(_cancelTrigger);

    public void SetPullLevel(float level) => _animator.SetLayerWeight(_pullLevel, Maths.Clamp01(level));

    protected override void OnLateUpdate()
    {
        var isHidden = _hideWeaponsStates.Contains(_animator.GetState().Name);
        foreach (var weapon in _weapons)
            weapon.Active = !isHidden;
    }

    private void SetOnly(string trigger)
    {
        _animator.ResetTrigger(_prepareTrigger);
        _animator.ResetTrigger(_fireTrigger);
        _animator.ResetTrigger(_cancelTrigger);
        _animator.SetTrigger(trigger);
    }
}
