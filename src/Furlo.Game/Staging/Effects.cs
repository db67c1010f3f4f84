namespace Furlo.Staging;

/// <summary>
/// Particles and lights, in world units; on a canvas, put them under <c>AddWorldUnits</c>. A burst waits for <c>Play()</c> and
/// runs on unscaled time, since the games stop the clock to celebrate. Particles are born at their parent's scale, so a
/// burst for a window that is still popping in belongs on the window's root.
/// </summary>
internal static class Effects
{
    private static readonly Color[] Golden = [Palette.Sun, Palette.Cream, Color.White];

    /// <summary>Paper thrown up in a fountain, which flutters down.</summary>
    public static ParticleEmitter Confetti(SceneObject parent, Vector2 at = default, int count = 60) =>
        Burst(parent, "Confetti", at, new()
        {
            Sprites = Pictures("confetti", "confetti", "streamer", "star"),
            Colors = [.. Palette.Party],
            Burst = count,
            Cone = 130,
            Lifetime = new(1.6f, 2.4f),
            Speed = new(7f, 22f),
            Size = new(0.4f, 0.7f),
            Angle = new(0f, 360f),
            Spin = new(-240f, 240f),
            Gravity = 10f,
            Drag = 2.4f,
            Sway = 0.2f,
            Tumble = 1.4f,
            GrowIn = 0.04f,
        });

    /// <summary>A ring of golden sparkles and stars.</summary>
    public static ParticleEmitter Sparkles(SceneObject parent, Vector2 at = default, int count = 28) =>
        Burst(parent, "Sparkles", at, new()
        {
            Sprites = Pictures("sparkle", "sparkle", "star"),
            Colors = Golden,
            Burst = count,
            Radius = 0.3f,
            Lifetime = new(0.6f, 1f),
            Speed = new(3f, 14f),
            Size = new(0.45f, 1f),
            Spin = new(-160f, 160f),
            Drag = 4f,
            EndScale = 0.3f,
        });

    /// <summary>A little cloud, to cover something's coming or going.</summary>
    public static ParticleEmitter Puff(SceneObject parent, Vector2 at = default) =>
        Burst(parent, "Puff", at, new()
        {
            Sprites = Pictures("puff"),
            Burst = 14,
            Radius = 0.4f,
            Lifetime = new(0.5f, 0.8f),
            Speed = new(3f, 6f),
            Size = new(1.1f, 1.8f),
            Angle = new(-30f, 30f),
            Spin = new(-50f, 50f),
            Gravity = -2f,
            Drag = 4.5f,
            EndScale = 0.35f,
        });

    /// <summary>Hearts that float up and away.</summary>
    public static ParticleEmitter Hearts(SceneObject parent, Vector2 at = default, int count = 12) =>
        Burst(parent, "Hearts", at, new()
        {
            Sprites = Pictures("heart"),
            Colors = [Palette.Coral, Palette.Pink],
            Burst = count,
            Radius = 0.7f,
            Cone = 220,
            Lifetime = new(0.9f, 1.4f),
            Speed = new(3f, 12f),
            Size = new(0.6f, 1.1f),
            Angle = new(-20f, 20f),
            Gravity = -2f,
            Drag = 3f,
            Sway = 0.15f,
        });

    /// <summary>Bubbles that keep rising from anywhere along a width, each for up to <paramref name="rise"/> seconds.</summary>
    public static ParticleEmitter Bubbles(
        SceneObject parent, Vector2 at = default, float width = 0.4f, float rate = 2f, int order = 0, float rise = 3.2f) =>
        Stream(parent, "Bubbles", at, order, new()
        {
            Sprites = Pictures("bubble"),
            Rate = rate,
            Area = new(width, 0f),
            Cone = 20,
            Lifetime = new(0.6f * rise, rise),
            Speed = new(0.8f, 1.5f),
            Size = new(0.25f, 0.6f),
            Sway = 0.15f,
            EndScale = 1.25f,
        });

    /// <summary>Sparkles that keep winking over an area, for something precious.</summary>
    public static ParticleEmitter Twinkles(
        SceneObject parent, Vector2 area, Vector2 at = default, float rate = 4f, int order = 0) =>
        Stream(parent, "Twinkles", at, order, new()
        {
            Sprites = Pictures("sparkle"),
            Colors = Golden,
            Rate = rate,
            Area = area,
            Lifetime = new(0.8f, 1.3f),
            Speed = 0.15f,
            Size = new(0.5f, 0.9f),
            GrowIn = 0.4f,
            EndScale = 0.2f,
        });

    /// <summary>A glow with slowly turning rays, about 10 units across, to put behind a prize.</summary>
    public static SceneObject Halo(SceneObject parent, Color color, Vector2 at = default, int order = 0)
    {
        var halo = parent.AddGroup("Halo", at, order);
        var rays = halo.AddSprite("fx/rays").Tinted(color);
        var glow = halo.AddSprite("fx/glow").Tinted(color).Scaled(1.6f);
        halo.Animate(Clips.Spin(rays, -18f).With(Clips.Pulse(glow, 1.12f, 2.4f)), unscaled: true);
        return halo;
    }

    private static Sprite[] Pictures(params string[] names) => [.. names.Select(name => Sprite.Load($"fx/{name}"))];

    private static ParticleEmitter Burst(SceneObject parent, string name, Vector2 at, ParticleEmitter emitter)
    {
        (emitter.Layer, emitter.IsUnscaled) = (SortingLayer.Effects, true);
        return parent.Add(name, at).With(emitter);
    }

    private static ParticleEmitter Stream(SceneObject parent, string name, Vector2 at, int order, ParticleEmitter emitter)
    {
        (emitter.Order, emitter.Loops, emitter.PlaysOnEnable, emitter.StartsFull) = (order, true, true, true);
        return parent.Add(name, at).With(emitter);
    }
}
