/*
 * Furnish dresses the given Land once, with the ground and sky first and the visitors last.
 * AddCrystals and AddHeavens serve it alone: one repeats a tinted sprite over a list of places,
 * the other builds the far sky with its looping comet. No gap or crossing is laid, as the path
 * ends here.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>Night at the journey's end: crystals, an observatory, friendly visitors and the rocket.</summary>
internal static class Stars
{
    public static void Furnish(Land land)
    {
        land.Lay("ground", Land.Edge, 0f, order: 0);
        AddHeavens(land.Far);

        land.Put("observatory", -10f, -3.7f);
        land.Put("rocket", 41.5f, -5.4f, 1.15f);
        AddCrystals(land, Color.Hex(0x8FF5EA), (-26.5f, -3.6f, 1.2f), (11.5f, -3.6f, 1.3f), (35f, -10.2f, 1.1f));
        AddCrystals(land, Color.Hex(0xFFB3D1), (-19f, -10f, 0.9f), (2.5f, -10f, 1f), (19f, -10f, 1f), (26.5f, -3.4f, 1f));

        land.Put("alien", -0.5f, -9f, 1f, Life.Hopping);
        land.Put("alien", 23.6f, -3.9f, -0.9f, alien => Clips.Sway(alien, 7f, 1.6f));
        land.Put("saucer", 5f, 1.5f, 1f, saucer => Life.Afloat(saucer).With(Clips.Drift(saucer, 4f, 14f)));
    }

    /// <summary>
    /// One picture serves both colours through its tint. The order comes from y, so crystals at -10
    /// get 100 and cover those further up.
    /// </summary>
    private static void AddCrystals(Land land, Color color, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places)
            land.Near.AddSprite(land.Picture("crystals"), new(x, y), Trail.OrderAt(y)).Scaled(scale).Tinted(color);
    }

    private static void AddHeavens(SceneObject far)
    {
        var heavens = far.AddGroup("Heavens", order: -1);
        heavens.AddSprite("map/sky/planet", new(-1f, 3.7f));
        heavens.AddSprite("map/sky/planet", new(19f, 4f)).Scaled(-0.55f, 0.55f);
        Effects.Twinkles(heavens, area: new(44f, 8f), new(8f, 6.5f), rate: 12f);

        var comet = heavens.AddSprite("map/sky/comet", new(-2f, 7f));
        // The comet flies from (-2, 7) to (14, 1) in two seconds. It is transparent at both ends,
        // so the jump back to the start is not seen; with the wait, a round takes seven seconds.
        var fall = new Clip()
            .Shift(comet, (0, 0, 0), (2, 16, -6, Ease.Linear))
            .Alpha(comet, (0, 0), (0.4f, 1), (1.5f, 1), (2, 0));
        heavens.Animate(fall.Wait(5f).Loop());
    }
}
