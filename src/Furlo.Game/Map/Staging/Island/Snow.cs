/*
 * Furnish dresses the given Land once: pond and rainbow crossing first, then the snowfall, the
 * buildings and trees, and the figures last. The movement is left to the clips and the particle
 * emitter attached here. The skating penguin is placed to match the pond, so the two must be moved
 * together.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>Mountains at dusk: an igloo, a snowman, a cabin and skating penguins.</summary>
internal static class Snow
{
    public static void Furnish(Land land)
    {
        land.Lay("pond", 0f, -8.9f);
        land.EndAt(gap: "rift", crossing: "rainbow");
        AddSnowfall(land.Near);

        land.Put("igloo", -25.5f, -3.8f);
        Life.Smoke(land.Put("cabin", 10.5f, -3.7f), chimney: new(1.35f, 4.7f));
        land.Plant("fir", degrees: 0.8f,
            (-30.5f, -2.5f, 0.85f), (-20.5f, -2.2f, 0.7f), (-14f, -2.4f, 1f), (-4.5f, -2.2f, 0.8f), (5.5f, -2.5f, 1f),
            (15.5f, -2.2f, 0.8f), (24f, -3.2f, 1.1f), (28f, -2.7f, 0.8f), (-19.5f, -11f, 0.7f), (20f, -11f, 0.75f));

        land.Put("snowman", -9.8f, -4.4f, 0.95f, snowman => Clips.Sway(snowman, 3f, 3f));
        // Slide and lean are given the same 5 so that they stay in step; change both together.
        land.Put("penguin", 0.4f, -9.1f, 1f, skater => Clips.Drift(skater, 1.6f, 5f).With(Clips.Sway(skater, 12f, 5f)));
        land.Put("penguin", -16.5f, -9.2f, 0.8f, Life.Hopping);
        land.Put("penguin", 16.6f, -9.2f, 0.9f, penguin => Clips.Sway(penguin, 8f, 1f));
    }

    /// <summary>
    /// Speed times lifetime lets a flake travel only about 4.8 to 9 units, less than the area's
    /// height of 18, so flakes have to start throughout the area and not just at its top.
    /// </summary>
    private static void AddSnowfall(SceneObject parent) => parent.Add("Snowfall", new(0f, 2f)).With(new ParticleEmitter
    {
        Order = Land.InTheAir,
        Loops = true,
        PlaysOnEnable = true,
        StartsFull = true,
        Rate = 36f,
        Area = new(Trail.LandWidth - 6f, 18f),
        Direction = -90,
        Cone = 20,
        Lifetime = 6f,
        Speed = new(0.8f, 1.5f),
        Size = new(0.14f, 0.3f),
        Sway = 0.3f,
    });
}
