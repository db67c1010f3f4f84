namespace MiniGames.Games.ArcherGame.Shooting;

/// <summary>The way of an arrow that was aimed by hand: a free throw, which ends in a target or below the screen.</summary>
public readonly record struct Flight(Vector2 Start, Vector2 Velocity)
{
    /// <summary>Enough to drop from the bow's height to well below the screen.</summary>
    private const float FallSeconds = 1.3f;

    public Target? Target { get; private init; }

    public float Seconds { get; private init; } = MathF.Max(0f, 2f * Velocity.Y / -PhysicsWorld.Gravity.Y) + FallSeconds;

    /// <summary>Where the arrow sticks, from the target's middle.</summary>
    private Vector2 Spot { get; init; }

    public Vector2 ThrowAt(float time) => Start + Velocity * time + PhysicsWorld.Gravity * time * time / 2f;

    public Flight EndingIn(Target target, Vector2 point, float seconds) =>
        this with { Target = target, Spot = point - target.Transform.Position.XY(), Seconds = seconds };

    /// <summary>The target swings on meanwhile, so the throw is bent after it: what the preview promised comes true.</summary>
    public Vector3 PositionAt(float time)
    {
        var drift = Target is null ? default : Target.Transform.Position.XY() + Spot - ThrowAt(Seconds);
        return (ThrowAt(time) + drift * (time / Seconds)).ToVector3();
    }
}
