namespace MiniGames.Games.ArcherGame.Shooting;

/// <summary>Makes the bow's arrows, and keeps those that were fired until they are cleared away.</summary>
public sealed class WeaponShooting : Component
{
    public required Transform _projectileRoot;
    public required Transform _projectileStart;

    [Inject] private readonly Projectile.Factory _projectileFactory = null!;

    private readonly List<Projectile> _firedProjectiles = [];
    private Projectile? _projectile;

    public Projectile CreateProjectile()
    {
        _projectile = _projectileFactory.Create();
        _projectile.Transform.SetParent(_projectileRoot);
        _projectile.Transform.Position = _projectileStart.Position with { Z = 0f };
        _projectile.Transform.Rotation = _projectileStart.Rotation;
        _projectile.Init(OnProjectileDestroy);
        return _projectile;
    }

    /// <summary>Counts the latest arrow as fired. The bow, not the velocity, moves it.</summary>
    public void FireProjectile(Vector3 velocity)
    {
        if (_projectile.Exists())
            _firedProjectiles.Add(_projectile);
    }

    public void OnProjectileDestroy(Projectile projectile)
    {
        _firedProjectiles.Remove(projectile);
        projectile.SceneObject.Destroy();
    }

    public void DestroyFiredProjectiles()
    {
        _firedProjectiles.ForEach(projectile => projectile.SceneObject.Destroy());
        _firedProjectiles.Clear();
    }
}
