using Utils;

namespace MiniGames.Games.ArcherGame.Shooting;

/// <summary>Something that the archer shoots with.</summary>
public interface IWeapon
{
    void Move(PointerEvent pointer);

    /// <param name="callback">Told whether a shot was made.</param>
    void Fire(Action<bool> callback);

    void DestroyFiredProjectiles();
}

/// <summary>The bow: it sends an arrow to a tapped target, or along the previewed path, and reports the hit.</summary>
public sealed class Weapon : Component, IWeapon
{
    private const float ResetSeconds = 0.5f;
    private const float TapShotSpeed = 20f;
    private const float StraightShotReach = 2f;
    private const float ArcPerUnit = 0.125f;

    /// <summary>How far past the rim a drawn arrow goes, as a share of the way to the middle, so that it plainly sticks in.</summary>
    private const float Sinking = 0.6f;
    private const float SinkSeconds = 0.06f;

    public required ShootSoundOnEvent _flyArrowSound;
    public required ShootSoundOnEvent _shootSound;

    private WeaponMovement _movement = null!;
    private WeaponShooting _shooting = null!;
    private Projectile? _hittingArrow;

    /// <summary>The bow asks for a new aim, in degrees.</summary>
    public event Action<float>? changeRotation;

    /// <summary>Whether an arrow is on its way into a target.</summary>
    public bool IsAboutToHit => _hittingArrow.Exists();

    public bool IsPulledEnough() => _movement.IsPulledEnough();

    public void SetRotation(float angle) => _movement.SetRotation(angle);

    public void SetPull(float pull) => _movement.SetPull(pull);

    public float GetPull() => _movement.GetPull();

    public void SetDistance(float distance) => _movement.SetDistance(distance);

    public void Move(PointerEvent pointer) => _movement.Move(pointer);

    public void DestroyFiredProjectiles() => _shooting.DestroyFiredProjectiles();

    public void Fire(Action<bool> callback) => SceneObject.Promise(FireAsync, callback);

    /// <summary>Ends as the arrow leaves; its flight is a run of the arrow's own.</summary>
    public async Promise FireAsync(Action<bool> callback)
    {
        var isShotMade = IsPulledEnough();
        if (isShotMade)
        {
            var arrow = Loose();
            arrow.SceneObject.Promise(Fly, arrow, _movement.PlanFlight());
        }

        callback(isShotMade);
        _movement.ResetPosition(ResetSeconds);
    }

    public async Promise ClickFireAsync(Target target)
    {
        var arrow = _hittingArrow = Loose();
        var way = target.Transform.Position - arrow.Transform.Position;
        var crest = -way / 2 + Vector3.UnitY * Maths.Clamp01((way.X - StraightShotReach) * ArcPerUnit);

        // Flying in the target's space, the arrow swings with it and cannot miss.
        arrow.Transform.SetParent(target.Transform);
        await arrow.Transform.TweenLocalPath([crest, Vector3.Zero], way.Length() / TapShotSpeed);
        Strike(arrow, target);
        _movement.ResetPosition(ResetSeconds);
    }

    protected override void OnCreate()
    {
        _movement = RequireComponent<WeaponMovement>();
        _shooting = RequireComponent<WeaponShooting>();
        _movement.changeRotation += angle => changeRotation?.Invoke(angle);
    }

    private Projectile Loose()
    {
        _shootSound.Play();
        _flyArrowSound.Play();
        var arrow = _shooting.CreateProjectile();
        _shooting.FireProjectile(_movement.GetPulledVelocity());
        return arrow;
    }

    private async Promise Fly(Projectile arrow, Flight flight)
    {
        _hittingArrow = flight.Target is null ? null : arrow;
        await Tween.Value(() => 0f, time => arrow.Transform.Position = flight.PositionAt(time), flight.Seconds, flight.Seconds)
            .WithEase(Ease.Linear);

        if (flight.Target is not { } target)
        {
            arrow.SelfDestroy();
            return;
        }

        // The dots end where the arrow meets the rim; it goes on, unturned, into the board.
        arrow.Stop(target.Content);
        await arrow.Transform.TweenLocalMove(arrow.Transform.LocalPosition * (1f - Sinking), SinkSeconds);
        Strike(arrow, target);
    }

    private void Strike(Projectile arrow, Target target)
    {
        _hittingArrow = null;
        arrow.Stop(target.Content);
        _flyArrowSound.Stop();
        target.Hit();
    }
}
