using MiniGames.Games.ArcherGame.Shooting;

namespace MiniGames.Games.ArcherGame;

/// <summary>The archer, who has one answer on its way at a time.</summary>
public sealed class Player : Component
{
    private PlayerShooting _playerShooting = null!;
    private bool _shooting;

    /// <summary>Whether the game is waiting for an answer.</summary>
    public bool MayShoot { get; set; }

    /// <summary>Whether a shot of either kind may begin. One that may not is dropped, not queued.</summary>
    public bool CanShoot => MayShoot && !_shooting && !_playerShooting._weapon.IsAboutToHit;

    public void Shot(Target target)
    {
        if (CanShoot)
            SceneObject.Promise(ShotAsync, target);
    }

    public async Promise ShotAsync(Target target)
    {
        _shooting = true;
        await _playerShooting.Fire(target);
        _shooting = false;
    }

    public void StartAiming()
    {
        MayShoot = true;
        _playerShooting.Prepare();
    }

    public void ResetView() => _playerShooting.Weapon.DestroyFiredProjectiles();

    protected override void OnCreate() => _playerShooting = RequireComponent<PlayerShooting>();
}
