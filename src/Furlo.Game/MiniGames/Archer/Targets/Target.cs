/*
 * Ties a target's number, swing, collider and stuck arrows together. The Init without parameters
 * has to run first, since it fetches the components that the other methods work on; the second
 * Init then places the target on its swing and stores the callback. A click only asks the player
 * to shoot, while Hit reports to that callback and plays the sound.
 */
using Utils;

namespace MiniGames.Games.ArcherGame;

/// <summary>A numbered target. A tap has the archer shoot at it, and it reports the arrow's arrival.</summary>
public sealed class Target : Component, IPointerClick
{
    public required Transform _content;
    public required ShootSoundOnEvent _hitSound;
    public required Player _player;

    private Action<Target>? _onHit;
    private TargetMovement _movement = null!;
    private TargetView _view = null!;
    private Collider _collider = null!;

    public int Number { get; private set; }

    /// <summary>Holds the arrows that have arrived.</summary>
    public Transform Content => _content;

    /// <summary>
    /// Searched for at each read, and null while Content holds no arrow.
    /// </summary>
    public Projectile? hitProjectile => _content.GetComponentInChildren<Projectile>();

    public void Init()
    {
        _movement = RequireComponent<TargetMovement>();
        _view = RequireComponent<TargetView>();
        _collider = RequireComponent<Collider>();
    }

    public void Init(Harmonic settings, Action<Target> onHit)
    {
        _movement.Init(settings);
        _onHit = onHit;
    }

    public void SetNumber(int number)
    {
        Number = number;
        _view.SetNumber(number.ToString());
    }

    /// <summary>
    /// Nothing is awaited here, so the number has already changed when the caller gets the promise.
    /// </summary>
    public async Promise Incorrect(int newTargetNumber) => SetNumber(newTargetNumber);

    public Tween ShowNumber() => _view.ShowNumber();

    public void ResetView() => _view.ResetView();

    public void StartMove() => _movement.StartMove();

    public void StopMove() => _movement.StopMove();

    public void EnableColider(bool enabled) => _collider.Enabled = enabled;

    public void DestroyProjectile() => hitProjectile?.SelfDestroy();

    public void Hit()
    {
        _onHit?.Invoke(this);
        _hitSound.Play();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Log.Info($"Shot at: {Name}");
        _player.Shot(this);
    }
}
