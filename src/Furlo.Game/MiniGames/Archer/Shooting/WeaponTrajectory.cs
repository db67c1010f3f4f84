/*
 * Predicts an arrow's path from the shot point and draws it as a dotted line, cut short at the
 * first collider that carries a Target. Draw works out the flight and keeps it in Shown, which
 * WeaponMovement hands out as the plan of the shot; Display also scrolls the dots. Each Draw
 * refills the renderer's points from scratch.
 */
namespace MiniGames.Games.ArcherGame.Shooting;

/// <summary>The dotted preview of a shot, which ends at the first target in its way.</summary>
public sealed class WeaponTrajectory(LineRenderer lineRenderer, WeaponHelper helper, ArcherGameSettings gameSettings)
{
    private const int SegmentCount = 15;
    private const float SecondsBetweenPoints = 5 * Time.PhysicsDelta;
    private const float ScrollRate = 0.5f;

    /// <summary>The flight that was drawn last.</summary>
    public Flight Shown { get; private set; }

    public void Display(Vector3 direction, float distance)
    {
        Draw(direction, distance);
        Animate();
    }

    public void Draw(Vector3 direction, float distance)
    {
        Shown = new Flight(helper.ProjectileShotPoint.Position.XY(), direction.XY() * gameSettings.projectileSpeed * distance);
        var points = lineRenderer.Points;
        lineRenderer.Enabled = true;
        points.Clear();
        points.Add(Shown.Start);

        for (var i = 1; i < SegmentCount; i++)
        {
            var (from, to) = (points[^1], Shown.ThrowAt(i * SecondsBetweenPoints));
            if (PhysicsWorld.Current.CastLine(from, to) is { } hit && hit.Collider.TryGetComponent<Target>(out var target))
            {
                points.Add(hit.Point);
                // Whole segments passed plus the covered part of this one: a hit halfway between
                // points 3 and 4 gives 3 + 0.5, so 17.5 physics steps.
                var segments = i - 1 + Vector2.Distance(from, hit.Point) / Vector2.Distance(from, to);
                Shown = Shown.EndingIn(target, hit.Point, segments * SecondsBetweenPoints);
                return;
            }

            points.Add(to);
        }
    }

    public void Animate() => lineRenderer.OwnMaterial.TextureOffset = new(1f - ScrollRate * Time.Now, 0f);
}
