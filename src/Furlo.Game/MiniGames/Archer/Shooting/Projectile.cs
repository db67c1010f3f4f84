/*
 * Holds an arrow's state from leaving the bow until its removal, while Weapon sets its position
 * along the flight. Init supplies the removal callback and turns the trail on, SetVelocity
 * reparents the arrow and marks it as shooting, and Stop hangs it on what it hit. SelfDestroy and
 * the cancel signal both end in that callback.
 */
using MiniGames.Games.Archer.Signals;

namespace MiniGames.Games.ArcherGame;

/// <summary>An arrow. The bow moves it, and decides what its end means.</summary>
public sealed class Projectile : Component
{
    public required TrailRenderer _trailRenderer;
    public bool isShooting;

    [Inject] private readonly SignalBus _signalBus = null!;

    private Action<Projectile>? _onDestroy;
    private Renderer? _renderer;

    public void Init(Action<Projectile> onDestroy)
    {
        _onDestroy = onDestroy;
        _trailRenderer.Enabled = true;
    }

    public void Throw() { }

    public void Simulate() { }

    /// <summary>Frees the arrow from whatever holds it.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        var root = Transform;
        while (root.Parent is { } parent)
            root = parent;
        if (root != Transform)
            Transform.SetParent(root);
        isShooting = true;
    }

    /// <summary>
    /// Weapon calls this twice for an arrow aimed by hand, at the rim and again in Strike, so each
    /// step must bear repeating.
    /// </summary>
    public void Stop(Transform target)
    {
        isShooting = false;
        Transform.SetParent(target);
        _trailRenderer.Enabled = false;
    }

    /// <summary>
    /// Leaves the removal to the callback given to Init; before Init the call does nothing.
    /// </summary>
    public void SelfDestroy() => _onDestroy?.Invoke(this);

    public bool IsOBjectInViewPort() => _renderer is not null && Camera.Main?.Sees(_renderer.Bounds) == true;

    public void OnCancelProjectilesSignal(CancelProjectilesSignal signal)
    {
        // With a null hitProjectile no arrow matches, so every subscribed one goes.
        if (signal.hitProjectile != this)
            SelfDestroy();
    }

    protected override void OnCreate()
    {
        _renderer = GetComponentInChildren<SpriteRenderer>();
        _signalBus.Subscribe<CancelProjectilesSignal>(OnCancelProjectilesSignal);
    }

    protected override void OnDestroy() => _signalBus.Unsubscribe<CancelProjectilesSignal>(OnCancelProjectilesSignal);

    /// <summary>Makes copies of the scene's arrow.</summary>
    public sealed class Factory : IFactory<Projectile>
    {
        [Inject] private readonly IFactory<Projectile> _copies = null!;

        public Projectile Create() => _copies.Create();
    }
}

/// <summary>Marks the part of the scene in which arrows fly.</summary>
public sealed class ProjectileSafeArea : Component;
