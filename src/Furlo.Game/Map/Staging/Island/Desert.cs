/*
 * Furnishes the desert by calls on the Land it is given, with places counted from that land's
 * middle. Names with a slash borrow pictures from other folders, while bare ones are looked up in
 * the land's own.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>Dunes at sunset: a rock arch, a camel, a dinosaur dig and an oasis.</summary>
internal static class Desert
{
    public static void Furnish(Land land)
    {
        land.AddClouds(-8f, 7f);
        land.Lay("map/meadow/pond", 10f, -3.7f);
        land.EndAtRiver();

        land.Put("arch", -25.5f, -3.4f);
        land.Put("fossil", 0f, -9.5f, 1.05f);
        land.Scatter("cactus",
            (-31f, -2.8f, 0.7f), (-19f, -10.4f, 0.85f), (-14f, -2.5f, -0.65f), (-3.5f, -2.1f, 0.5f),
            (19.5f, -10.5f, -0.85f), (24f, -3.4f, 1f), (29f, -2.6f, 0.6f));
        land.Scatter("scenery/rock", (-16.6f, -10f, 0.7f), (16.5f, -9.6f, 0.8f), (26.3f, -3.7f, 0.7f));
        land.Plant("map/shore/palm", degrees: 1.5f, (6.6f, -2.8f, 0.85f), (13f, -2.6f, 1f));

        land.Put("camel", -9.5f, -4.2f, 1f, camel => Clips.Sway(camel, 1.5f, 3f).With(Clips.Pulse(camel, 1.02f, 3f)));
        // The negative scale mirrors this camel and draws it at half size.
        land.Put("camel", -16f, -8.6f, -0.5f, Life.Hopping);
    }
}
