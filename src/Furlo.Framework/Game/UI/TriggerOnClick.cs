namespace Tivra.Game.UI;

/// <summary>Sets an animator trigger at each click of a button.</summary>
public sealed class TriggerOnClick : Component
{
    public required Animator _animator;
    public required Button _button;
    public string _triggerName = "Click";

    protected override void OnCreate() => _button.Clicked += () => _animator.SetTrigger(_triggerName);
}
