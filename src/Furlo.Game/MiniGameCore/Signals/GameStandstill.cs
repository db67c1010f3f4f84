using Tivra.Game.TimescaleUtils;

namespace MiniGames.Core.Signals;

/// <summary>
/// Holds a game still behind a window, until disposed: its time, and what moves on real time (animators, particles, eyes,
/// tweens and the waits of its flows), since a game that stops its clock to celebrate plays its effects on that. Only the
/// window goes on, and the button that opened it, which springs back from the press.
/// </summary>
public sealed class GameStandstill : IDisposable
{
    private readonly ITimescaleAccessor _time = Timescale.CreateAccessor(0f);
    private readonly IDisposable _waits;
    private readonly TweenHold _tweens;
    private readonly List<IHoldable> _held;

    // Those held already belong to someone else, who lets them go.
    public GameStandstill(SceneObject window, SceneObject opener)
    {
        Transform[] goingOn = [window.Transform, opener.Transform];
        _waits = Timeline.HoldWaits(window.Scene);
        _tweens = new TweenHold(window.Scene, goingOn);
        _held = [.. window.Scene.Root.GetComponentsInChildren<Component>(includeInactive: true)
            .Where(found => found is IHoldable { IsHeld: false } && !Array.Exists(goingOn, found.Transform.IsChildOf))
            .Cast<IHoldable>()];
        _held.ForEach(static holdable => holdable.IsHeld = true);
    }

    public void Dispose()
    {
        _held.ForEach(static holdable => holdable.IsHeld = false);
        _held.Clear();
        _tweens.Dispose();
        _waits.Dispose();
        _time.Dispose();
    }
}
