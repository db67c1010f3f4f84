using Tivra.Game.TimescaleUtils;

namespace MiniGames.Core.Signals;

/// <summary>
/// Holds a game still behind a window, until disposed: its time, and what moves on real time (animators, particles, eyes),
/// since a game that stops its clock to celebrate plays its effects on that. Only the window itself goes on.
/// </summary>
public sealed class GameStandstill : IDisposable
{
    private readonly ITimescaleAccessor _time = Timescale.CreateAccessor(0f);
    private readonly List<IHoldable> _held;

    // Those held already belong to someone else, who lets them go.
    public GameStandstill(SceneObject window)
    {
        _held = [.. window.Scene.Root.GetComponentsInChildren<Component>(includeInactive: true)
            .Where(found => found is IHoldable { IsHeld: false } && !found.Transform.IsChildOf(window.Transform))
            .Cast<IHoldable>()];
        _held.ForEach(static holdable => holdable.IsHeld = true);
    }

    public void Dispose()
    {
        _held.ForEach(static holdable => holdable.IsHeld = false);
        _held.Clear();
        _time.Dispose();
    }
}
