/*
 * Furnish fills the given Land in one pass and holds no state. Things on the sand go through the
 * land's own Put, Scatter and Plant. PutToSea instead sets the distant whales and boat on the
 * middle layer, and the bird flies on the far one.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>Morning on the beach, where Furlo's boat lies at the pier.</summary>
internal static class Shore
{
    public static void Furnish(Land land)
    {
        land.AddClouds(-29f, -21f, -3f, 5f);
        // The ground is mirrored at this left edge; Stars lays its own at the right edge
        // unmirrored.
        land.Lay("ground", -Land.Edge, 0f, order: 0).FlipX = true;
        land.Lay("cove", -Land.Edge, 0f);
        land.EndAtRiver();

        land.Put("lighthouse", -26f, -3f);
        land.Scatter("sandcastle", (-18.5f, -9.6f, 0.9f), (25f, -3.6f, -0.8f));
        land.Scatter("parasol", (-10.5f, -4f, 1f), (17f, -9.9f, -0.9f));
        land.Scatter("scenery/rock", (-35f, -10f, 0.8f), (-2.5f, -10f, 1f), (-0.8f, -10.3f, 0.6f), (31f, -10f, 0.9f));
        land.Plant("palm", degrees: 1.5f,
            (-36.5f, -1.9f, 0.85f), (-5.5f, -2.4f, 0.9f), (8f, -3.2f, 1f), (11.5f, -2.4f, 0.75f), (29.5f, -2.8f, 0.95f));
        land.Plant("scenery/grass", degrees: 5f,
            (-33.6f, -10.2f, 1f), (-23f, -10.5f, 1.2f), (-4f, -10.2f, 1.1f), (22f, -10.4f, 1.3f));

        land.Put("boat", -42f, -3f, 0.95f, Life.Afloat);
        land.Put("crab", -29f, -9.8f, 0.8f, Life.Scuttling);
        land.Put("crab", 0f, -7.8f, 0.9f, Life.Scuttling);
        PutToSea(land, "whale", -13f, 0.8f);
        PutToSea(land, "boat", 1f, 0.5f);
        PutToSea(land, "whale", 15f, 0.55f);
        Scenery.Bird(land.Far, new(-42f, 4.3f), distance: 130f, seconds: 60f, order: 1);
    }

    /// <summary>
    /// The holder keeps the place and scale while the clip moves the picture inside it, so the
    /// bobbing shrinks with the scale: at 0.5 a boat bobs half as far.
    /// </summary>
    private static void PutToSea(Land land, string picture, float x, float scale)
    {
        var place = land.Mid.Add(picture, new(x, 0.1f)).Scaled(scale);
        place.Animate(Life.Afloat(place.AddSprite(land.Picture(picture)).SceneObject));
    }
}
