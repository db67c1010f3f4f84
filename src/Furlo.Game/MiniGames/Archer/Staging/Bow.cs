using Furlo.Staging;
using MiniGames.Games.ArcherGame.Shooting;
using Utils;

namespace MiniGames.Games.ArcherGame.Staging;

/// <summary>The bow in the archer's paw, with its string, its preview and its arrows.</summary>
/// <param name="Look">All of it that is put away.</param>
/// <param name="Nock">The middle of the string, which carries the next arrow.</param>
internal sealed record Bow(Weapon Weapon, SceneObject Look, SceneObject Limbs, SceneObject Nock)
{
    public const float FullDraw = 0.65f;

    public static readonly Template<Projectile> Arrow = new("Projectiles", AddArrow);

    /// <summary>Over the archer's head, which the upper limb crosses.</summary>
    private const int BowOrder = 4;

    /// <summary>From an arrow's tail to its pivot, just behind the head.</summary>
    private const float ArrowLength = 1.75f;

    private static readonly Vector2 UpperTip = new(-0.5f, 1.5f);

    public static Bow Add(SceneObject hand, SceneObject scene)
    {
        // An arm hangs along -y, so this makes +x the way that it points.
        var grip = hand.Add("Bow").Turned(-90f);
        var look = grip.AddGroup("Look", order: BowOrder);
        var limbs = look.AddSprite("archer/bow").SceneObject;
        var nock = look.Add("Nock", at: new(UpperTip.X, 0f));

        var weapon = grip.Add("Weapon");
        var start = weapon.Add("Start", at: new(UpperTip.X + ArrowLength, 0f)).Transform;
        var rest = look.Add("Rest", at: new(UpperTip.X, 0f)).Transform;
        weapon.With(new WeaponHelper
        {
            _projectileSpawnPoint = rest,
            _projectileHolder = nock.Transform,
            _projectileShotPoint = start,
        });
        weapon.With(new LineRenderer { Width = 0.5f, Material = new() { Texture = Sprite.Load("archer/dot") }, Enabled = false });
        weapon.With(new WeaponMovement());
        var air = scene.Add("Air").With(new ProjectileSafeArea());
        weapon.With(new WeaponShooting { _projectileRoot = air.Transform, _projectileStart = start });

        var sounds = new Weapon { _shootSound = weapon.AddSound("archer/shot"), _flyArrowSound = weapon.AddSound("archer/fly") };
        return new Bow(weapon.With(sounds), look, limbs, nock);
    }

    /// <summary>Strings the bow and nocks an arrow, which is missing while the archer's last one is under way.</summary>
    public void String(PlayerShooting shooting)
    {
        var line = Look.Add("String").With(new LineRenderer { IsLocal = true, PointCount = 3, Width = 0.07f, Order = -1 });
        var arrow = Nock.Add("NextArrow");
        arrow.AddSprite("archer/arrow", new(ArrowLength, 0f));
        Look.With(new Bowstring(this, line.Tinted(Palette.Ink), arrow.Transform, shooting, Look.AddSound("archer/draw")));
    }

    private static Projectile AddArrow(SceneObject parent)
    {
        var arrow = parent.AddGroup("Arrow", order: 1);
        var trail = arrow.With(new TrailRenderer { Width = 0.3f, Lifetime = 0.3f, Color = Palette.Cream, Enabled = false });
        arrow.AddSprite("archer/arrow");
        arrow.With(new Fletching(trail));
        return arrow.With(new Projectile { _trailRenderer = trail });
    }

    /// <summary>Keeps the string on the tips and the nock, and creaks as it is drawn.</summary>
    private sealed class Bowstring(Bow bow, LineRenderer line, Transform arrow, PlayerShooting shooting, ShootSoundOnEvent creak)
        : Component
    {
        private const float NockingRate = 6f;

        private bool _wasDrawn;

        protected override void OnLateUpdate()
        {
            var tip = UpperTip * bow.Limbs.Transform.LocalScale.XY();
            var nock = bow.Nock.Transform.LocalPosition.XY();
            (line.Points[0], line.Points[1], line.Points[2]) = (tip, nock, tip with { Y = -tip.Y });

            var isDrawn = nock.X < UpperTip.X - FullDraw / 4;
            if (isDrawn && !_wasDrawn)
                creak.Play();
            _wasDrawn = isDrawn;

            var hasArrow = isDrawn || (shooting.IsNextShotAvailbale() && !bow.Weapon.IsAboutToHit);
            arrow.LocalScale = new Vector3(hasArrow ? Maths.MoveTowards(arrow.LocalScale.X, 1f, NockingRate * Time.Delta) : 0f);
        }
    }

    /// <summary>Turns an arrow the way it is going, for as long as it leaves a trail.</summary>
    private sealed class Fletching(TrailRenderer trail) : Component
    {
        private const float ShortestStep = 0.12f;

        private Vector2? _last;

        protected override void OnLateUpdate()
        {
            var here = Transform.Position.XY();
            if (trail.Enabled && here - _last is { } step && step.Length() > ShortestStep)
                Transform.Angle = Maths.Angle(step);
            _last = here;
        }
    }
}
