/*
 * Furnish dresses the Land it is given in one pass and keeps nothing itself; later movement comes
 * from the clips attached here. Clouds, pond and river end come first, then buildings and plants,
 * then animals and butterflies. The places are written by hand, so things that belong together,
 * such as the pond and the duck on it, must be moved together.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>Farmland under a rainbow: a windmill, a cottage, sheep and a duck pond.</summary>
internal static class Meadow
{
    public static void Furnish(Land land)
    {
        land.AddClouds(-14f, -7f, 8f, 14f);
        land.Lay("pond", 0f, -8.9f);
        land.EndAtRiver();

        // The sails are a sprite of their own, 4.3 above the windmill's origin, so that the spin
        // turns them and not the building.
        var sails = land.Put("windmill", -25f, -3.4f).AddSprite(land.Picture("sails"), new(0f, 4.3f));
        sails.SceneObject.Animate(Clips.Spin(sails, -14f));
        Life.Smoke(land.Put("cottage", 10.5f, -3.6f), chimney: new(1.25f, 4.6f));
        land.Scatter("fence", (-10.5f, -2.7f, 0.9f), (-6.9f, -2.7f, 0.9f), (23.5f, -2.9f, 0.9f), (27.1f, -2.9f, 0.9f));
        land.Scatter("scenery/bush",
            (-20.5f, -2.1f, 0.6f), (-1f, -1.9f, 0.6f), (-21f, -10.6f, 1f), (7f, -10.9f, 1f), (30f, -10.9f, 1f));
        land.Plant("scenery/tree-round", degrees: 1.2f,
            (-30f, -2.4f, 0.8f), (-14f, -2.2f, 0.75f), (5.5f, -2.4f, 0.85f), (15f, -2f, 0.6f), (30.5f, -2.4f, 0.9f));
        Vector2[] flowers =
        [
            new(-31f, -10f), new(-17.5f, -9f), new(-16.3f, -9.8f), new(-15f, -8.9f),
            new(-5f, -10.3f), new(4.6f, -10.3f), new(14.6f, -10.2f), new(21.5f, -10.1f),
        ];
        // The drawing order follows the root's height, so a flower lower on screen covers a higher
        // one: y -9 gives 90, y -10 gives 100.
        foreach (var root in flowers)
            Scenery.Flower(land.Near, root, order: Trail.OrderAt(root.Y));

        land.Put("duck", -0.5f, -9.1f, 0.9f, duck => Life.Afloat(duck).With(Clips.Drift(duck, 0.9f, 9f)));
        land.Put("sheep", -10f, -4.4f, 1f, Life.Grazing);
        land.Put("sheep", 26f, -4.2f, -0.95f, Life.Grazing);
        land.Put("sheep", 18f, -9f, 0.8f, Life.Hopping);
        Scenery.Butterfly(land.Near, Palette.Pink, new(-17f, -7.4f), Land.InTheAir);
        Scenery.Butterfly(land.Near, Palette.Sun, new(1f, -1f), Land.InTheAir);
        Scenery.Butterfly(land.Near, Palette.Violet, new(22f, -0.5f), Land.InTheAir);
    }
}
