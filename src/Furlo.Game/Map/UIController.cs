/*
 * Forwards the visibility carried by each SetUIVisibilitySignal to the animation, from this
 * component's creation to its destruction.
 */
using MiniGames.Games.Trainer;

namespace GameMap;

/// <summary>Shows and hides the map's interface when a signal says so.</summary>
public sealed class UIController : Component
{
    public required VisibleAnimation _visibleAnimation;

    [Inject] private readonly SignalBus _signalBus = null!;

    protected override void OnCreate() => _signalBus.Subscribe<SetUIVisibilitySignal>(SetVisibility);

    /// <summary>
    /// Must name the same handler as OnCreate, or the bus would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => _signalBus.Unsubscribe<SetUIVisibilitySignal>(SetVisibility);

    private void SetVisibility(SetUIVisibilitySignal signal) => _visibleAnimation.SetVisible(signal.isUIVisible);
}
