/*
 * Furnishes the forest through the Land it is given: flat and standing things first, then the ones
 * that move. Land sorts what is put or planted by its y, so moving a thing up or down also changes
 * what it covers.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>Deep woods with a camp, a tree house, a toadstool house and fireflies.</summary>
internal static class Forest
{
    public static void Furnish(Land land)
    {
        land.AddClouds(-9f, 4f);
        land.EndAtRiver();

        land.Put("tent", -25.5f, -3.6f);
        land.Put("logs", -18f, -9f);
        land.Put("treehouse", -10f, -3.6f);
        // The chimney counts from the house's own origin, so the smoke rises at (11.7, 0.9) in the
        // land and follows the house if that is moved.
        Life.Smoke(land.Put("toadstool-house", 10.5f, -3.8f), chimney: new(1.2f, 4.7f));
        land.Scatter("toadstools", (-21.5f, -9.4f, 1f), (-13.5f, -3.6f, 0.7f), (2.6f, -9.8f, 1.2f), (16f, -9f, 1f));
        land.Plant("scenery/tree-pine", degrees: 1f,
            (-31f, -2.5f, 0.95f), (-21f, -2.2f, 1.05f), (-4.5f, -2.2f, 1.1f), (1.5f, -1.8f, 0.8f),
            (15.5f, -2.3f, 1.1f), (23f, -2.6f, 0.9f), (30.5f, -2.6f, 1.1f));
        land.Plant("scenery/tree-round", degrees: 1.2f, (-16f, -2f, 0.85f), (5.5f, -2.3f, 0.95f), (26.5f, -3.6f, 1.15f));
        land.Plant("fern", degrees: 3f, (-30.5f, -11f, 0.9f), (-14f, -11f, 1.1f), (-3.5f, -11f, 1f), (21f, -10.9f, 1.2f));

        // A group of its own lets the flame move while the logs beneath it stay still.
        land.Put("flame", -18f, -8.9f, 1f, flame => Clips.Sway(flame, 6f, 0.9f).With(Clips.Pulse(flame, 1.14f, 0.7f)));
        land.Put("hedgehog", 0f, -8.2f, 1f, Life.Grazing);
        land.Put("hedgehog", 18.8f, -8.6f, -0.75f, Life.Grazing);
        Effects.Twinkles(land.Near, area: new(60f, 8f), new(0f, -3f), rate: 10f, Land.InTheAir);
    }
}
