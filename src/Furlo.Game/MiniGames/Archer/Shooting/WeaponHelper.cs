namespace MiniGames.Games.ArcherGame;

/// <summary>The bow's reference points.</summary>
public sealed class WeaponHelper : Component
{
    public required Transform _projectileSpawnPoint;
    public required Transform _projectileHolder;
    public required Transform _projectileShotPoint;

    /// <summary>Where the nock rests.</summary>
    public Transform ProjectileSpawnPoint => _projectileSpawnPoint;

    /// <summary>The nock.</summary>
    public Transform ProjectileHolder => _projectileHolder;

    /// <summary>Where the preview begins.</summary>
    public Transform ProjectileShotPoint => _projectileShotPoint;
}
