namespace Tivra.Game.AnimatorHelpers;

/// <summary>Raises an event each time it is enabled, which lets a clip call out to code.</summary>
public class VoidEventTrigger : Component
{
    public event Action? trigger;

    protected override void OnEnable() => trigger?.Invoke();
}

/// <summary>Raises an event with a stored argument each time it is enabled.</summary>
public class EventTrigger<T> : Component
{
    public T args = default!;

    public event Action<T>? trigger;

    protected override void OnEnable() => trigger?.Invoke(args);
}
