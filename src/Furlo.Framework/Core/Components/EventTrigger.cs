namespace Tivra.Core;

/// <summary>Tells its listeners when it is enabled and disabled.</summary>
public sealed class EventTrigger : Component
{
    public event Action? enable;

    public event Action? disable;

    protected override void OnEnable() => enable?.Invoke();

    protected override void OnDisable() => disable?.Invoke();
}
