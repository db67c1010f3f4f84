namespace Furlo.Staging;

/// <summary>
/// Lets a window take the pointer from the moment it is asked to show until it is out of sight. Its buttons stop answering as
/// soon as it is asked to hide, so the second half of a double tap reaches neither them nor what lies behind.
/// </summary>
internal sealed class ModalGate : Component
{
    public required Animator _animator;
    public required CanvasGroup _group;

    protected override void OnEnable()
    {
        _animator.ParameterSet += Refresh;
        Refresh();
    }

    protected override void OnLateUpdate() => Refresh();

    protected override void OnDisable() => _animator.ParameterSet -= Refresh;

    private void Refresh()
    {
        _group.Interactable = _animator.GetBool(Windows.Visible);
        _group.BlocksPointer = _group.Interactable || !_animator.GetState().Is(Windows.Hidden);
    }
}
