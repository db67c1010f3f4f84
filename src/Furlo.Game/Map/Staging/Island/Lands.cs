/*
 * Furnishes the map's lands, one method for each, by calls on the Land passed in. Places count
 * from the middle of that land, and bare picture names are looked up in its folder, so each method
 * needs the land it was written for. Still things are laid, put, scattered or planted, while
 * moving ones also get a looping clip, either written in place or taken from the helpers at the
 * end. Smoke and snow are particle emitters hung on a house or on the land.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>What stands, grows and lives in each land.</summary>
internal static class Lands
{
    /// <summary>
    /// One below Furlo, who is sorted at LevelButton.Order - 1, and equal to Land.InTheAir, so the
    /// two must change together.
    /// </summary>
    private const int InTheAir = LevelButton.Order - 2;

    public static void Shore(Land land)
    {
        // Each place yields two clouds, a low one and a high one 5 further right. They hang in the
        // far layer, which passes at half the camera's speed, so these x values do not line up
        // with those on the ground.
        land.AddClouds(-27f, -20f, -5f, 3f, 12f);
        // The shore is the first land, so no neighbour's border covers its left edge; the cove is
        // laid there instead.
        land.Lay("cove", -Land.Edge, 0f);
        land.Put("lighthouse", -26f, -3f);
        land.Put("sandcastle", -18.5f, -9.3f, 0.9f);
        land.Put("parasol", -10.5f, -4f);
        land.Put("sandcastle", 25f, -3.6f, -0.8f);
        land.Put("parasol", 17f, -9.6f, -0.9f);
        land.Plant("palm", 1.5f, (-36.5f, -1.9f, 0.85f), (-21.5f, -2.2f, 0.7f), (-5.5f, -2.4f, 0.9f), (8f, -3.2f, 1f),
            (11.5f, -2.4f, 0.75f), (29.5f, -2.8f, 0.95f));
        land.Scatter("scenery/rock", (-36f, -9.6f, 0.8f), (-2.5f, -9.8f, 1f), (-0.8f, -10.1f, 0.6f), (32f, -10f, 0.9f));
        land.Plant("scenery/grass", 5f, (-34.6f, -9.8f, 1f), (-23f, -10.5f, 1.2f), (-4f, -10f, 1.1f), (13f, -3f, 0.8f), (22f, -10.4f, 1.3f));

        land.Put("boat", -41.6f, -8.2f, 1f, Afloat);
        land.Put("crab", -32f, -9.6f, 0.8f, crab => Clips.Drift(crab, 1.2f, 6f).With(Clips.Sway(crab, 5f, 0.6f)));
        land.Put("crab", 2.5f, -8.4f, 0.9f, crab => Clips.Drift(crab, 1.5f, 7f).With(Clips.Sway(crab, 5f, 0.6f)));
        // These float in the middle layer, behind the ground. The holder carries the scale and the
        // picture inside it carries the motion, so a boat at 0.4 also bobs only 0.4 times as far.
        foreach (var (picture, x, scale) in new[] { ("whale", -11.5f, 0.8f), ("boat", 1f, 0.5f), ("whale", 15f, 0.55f), ("boat", -31f, 0.4f) })
        {
            var afloat = land.Mid.Add("Afloat", new(x, 0.1f)).Scaled(scale);
            afloat.Animate(Afloat(afloat.AddSprite(land.Picture(picture)).SceneObject));
        }

        // At 130 units in 60 seconds the bird covers a little over 2 units a second.
        Scenery.Bird(land.Far, new(-42f, 4.3f), distance: 130f, seconds: 60f, order: 1);
        land.EndAtRiver();
    }

    public static void Meadow(Land land)
    {
        land.AddClouds(-14f, -7f, 8f, 14f);
        // The sails are a second sprite in the windmill's group: they are sorted with the mill but
        // turn without it.
        var sails = land.Put("windmill", -25f, -3.4f).AddSprite(land.Picture("sails"), new(0f, 4.3f));
        sails.SceneObject.Animate(Clips.Spin(sails, -14f));
        Smoke(land.Put("cottage", 10.5f, -3.6f), new(1.25f, 4.6f));
        land.Scatter("fence", (-10.5f, -2.7f, 0.9f), (-6.9f, -2.5f, 0.9f), (23.5f, -2.9f, 0.9f), (27.1f, -2.9f, 0.9f), (18f, -9.9f, 1.1f));
        land.Plant("scenery/tree-round", 1.2f, (-30f, -2.4f, 0.8f), (-14f, -2.2f, 0.75f), (5.5f, -2.4f, 0.85f), (15f, -2f, 0.6f), (30.5f, -2.4f, 0.9f));
        land.Scatter("scenery/bush", (-20.5f, -2.1f, 0.6f), (-1f, -1.9f, 0.6f), (-21f, -10.6f, 1f), (7f, -10.9f, 1f), (30f, -10.9f, 0.9f));
        // Flowers do not go through Land.Put, so their order by height has to be passed here.
        foreach (var (x, y) in new[] { (-31f, -10f), (-17.5f, -9f), (-16.3f, -9.8f), (-15f, -8.9f), (-5f, -10.3f), (4.6f, -10.1f), (14.6f, -10.2f), (21.5f, -10.1f) })
            Scenery.Flower(land.Near, new(x, y), scale: 0.95f, Trail.OrderAt(y));

        land.Lay("pond", 0f, -8.7f);
        // The pond is laid flat in the background layer, so the duck is drawn over it wherever it
        // drifts.
        land.Put("duck", -0.5f, -8.9f, 0.9f, duck => Afloat(duck).With(Clips.Drift(duck, 0.9f, 9f)));
        land.Put("sheep", -10f, -4.4f, 1f, Grazing);
        land.Put("sheep", 26f, -4.2f, -0.95f, Grazing);
        land.Put("sheep", 18f, -8.2f, 0.7f, Hopping);
        // Butterflies take a fixed order, because their height in the air says nothing about how
        // near they are.
        Scenery.Butterfly(land.Near, Palette.Pink, new(-17f, -7.4f), InTheAir);
        Scenery.Butterfly(land.Near, Palette.Sun, new(1f, -1f), InTheAir);
        Scenery.Butterfly(land.Near, Palette.Violet, new(22f, -0.5f), InTheAir);
        land.EndAtRiver();
    }

    public static void Forest(Land land)
    {
        land.AddClouds(-9f, 4f);
        land.Put("treehouse", -10f, -3.6f);
        Smoke(land.Put("toadstool-house", 10.5f, -3.8f), new(1.2f, 4.7f));
        land.Put("tent", -25.5f, -3.6f);
        // A name with a slash is used as it stands, without the land's folder put before it.
        land.Put("map/forest/logs", -18f, -9f);
        land.Put("flame", -18f, -8.9f, 1f, flame => Clips.Sway(flame, 6f, 0.9f).With(Clips.Pulse(flame, 1.14f, 0.7f)));
        land.Plant("scenery/tree-pine", 1f, (-31f, -2.5f, 0.95f), (-21f, -2.2f, 1.05f), (-4.5f, -2.2f, 1.1f), (1.5f, -1.8f, 0.8f),
            (15.5f, -2.3f, 1.1f), (23f, -2.6f, 0.9f), (30.5f, -2.6f, 1.1f));
        land.Plant("scenery/tree-round", 1.2f, (-16f, -2f, 0.85f), (5.5f, -2.3f, 0.95f), (26.5f, -3.6f, 1.15f));
        land.Scatter("toadstools", (-21.5f, -9.4f, 1f), (-13.5f, -3.6f, 0.7f), (2.6f, -9.2f, 1.2f), (16f, -9f, 1f), (28.6f, -4.1f, 0.8f));
        land.Plant("fern", 3f, (-30.5f, -11f, 0.9f), (-14f, -11f, 1.1f), (-3.5f, -10.9f, 1.2f), (7f, -11.2f, 0.9f), (21f, -10.9f, 1.2f));

        land.Put("hedgehog", -0.8f, -8f, 1f, Grazing);
        land.Put("hedgehog", 18.8f, -8.4f, -0.75f, Grazing);
        Effects.Twinkles(land.Near, new(60f, 8f), new(0f, -3f), rate: 10f, InTheAir);
        land.EndAtRiver();
    }

    public static void Desert(Land land)
    {
        land.AddClouds(-8f, 7f);
        land.Put("arch", -25.5f, -3.4f);
        land.Put("fossil", 0f, -8.8f, 1.1f);
        land.Lay("map/meadow/pond", 10f, -3.7f);
        land.Plant("map/shore/palm", 1.5f, (6.6f, -2.8f, 0.85f), (13f, -2.6f, 1f));
        // A negative scale mirrors a picture but keeps its height: -0.65 gives a width of -0.65
        // and a height of 0.65.
        land.Scatter("cactus", (-31f, -2.8f, 0.7f), (-19f, -10.2f, 0.9f), (-14f, -2.5f, -0.65f), (-3.5f, -2.1f, 0.5f),
            (19.5f, -10.3f, -0.95f), (24f, -3.4f, 1f), (29f, -2.6f, 0.6f));
        land.Scatter("scenery/rock", (-16.6f, -10f, 0.7f), (16.5f, -9.6f, 0.8f), (26.3f, -3.7f, 0.7f));

        land.Put("camel", -9.5f, -4.2f, 1f, camel => Clips.Sway(camel, 1.5f, 3f).With(Clips.Pulse(camel, 1.02f, 3f)));
        land.EndAtRiver();
    }

    public static void Snow(Land land)
    {
        land.Put("igloo", -25.5f, -3.8f);
        Smoke(land.Put("cabin", 10.5f, -3.7f), new(1.35f, 4.7f));
        land.Plant("fir", 0.8f, (-30.5f, -2.5f, 0.85f), (-20.5f, -2.2f, 0.7f), (-14f, -2.4f, 1f), (-4.5f, -2.2f, 0.8f), (5.5f, -2.5f, 1f),
            (15.5f, -2.2f, 0.8f), (24f, -3.2f, 1.1f), (28f, -2.7f, 0.8f), (-19.5f, -11f, 0.7f), (20f, -11f, 0.75f));

        land.Put("snowman", -9.8f, -4.4f, 0.95f, snowman => Clips.Sway(snowman, 3f, 3f));
        land.Lay("pond", 0f, -8.7f);
        // Drift and sway share the period of 5, which keeps the lean in step with the slide;
        // change both together.
        land.Put("penguin", 0f, -8.9f, 1f, skater => Clips.Drift(skater, 2f, 5f).With(Clips.Sway(skater, 12f, 5f)));
        land.Put("penguin", -16.5f, -9.2f, 0.8f, Hopping);
        land.Put("penguin", 16.6f, -9.2f, 0.9f, penguin => Clips.Sway(penguin, 8f, 1f));
        Snowfall(land.Near);

        // This border has clouds and a rainbow in place of river and bridge. The rainbow lies at
        // the path's height and, with order 2, over the clouds, which have the default 1.
        land.Lay("map/border/clouds", Land.Edge, 0f);
        land.Lay("map/border/rainbow", Land.Edge, Trail.At(Trail.Start).Y, order: 2);
    }

    public static void Stars(Land land)
    {
        // No land follows this one, so a third, unmirrored ground picture carries on from the
        // right edge, towards the rocket at 41.
        land.Lay("ground", Land.Edge, 0f, order: 0);
        land.Put("rocket", 41f, -5.8f, 1.15f);
        land.Put("observatory", -10f, -3.7f);
        foreach (var (x, y, scale) in new[] { (-26.5f, -3.6f, 1.2f), (-19f, -10f, 0.9f), (2.5f, -9.6f, 1f), (11.5f, -3.6f, 1.3f), (19f, -10f, 1f), (26.5f, -3.4f, 1f), (35f, -9.8f, 1.1f) })
        {
            var crystals = land.Put("crystals", x, y, scale);
            // Put returns the group, so the sprite has to be sought among its children. Scales
            // above 1 get the first colour, which takes in 1.2, 1.3 and 1.1; a scale of exactly 1
            // gets the second.
            crystals.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!.Tinted(scale > 1f ? Color.Hex(0x8FF5EA) : Color.Hex(0xFFB3D1));
        }

        land.Put("alien", -1.5f, -8.8f, 1f, Hopping);
        land.Put("alien", 23.6f, -3.9f, -0.9f, alien => Clips.Sway(alien, 7f, 1.6f));
        land.Put("saucer", 5f, 1.5f, 1f, saucer => Clips.Drift(saucer, 4f, 14f).With(Clips.Bob(saucer, 0.4f), Clips.Sway(saucer, 8f, 14f)));
        land.Far.AddSprite("map/sky/planet", new(-7f, 3.7f), order: -1);
        land.Far.AddSprite("map/sky/planet", new(12f, 4f), order: -1).Scaled(-0.6f, 0.6f).Tinted(Palette.Sky);
        Effects.Twinkles(land.Far, new(44f, 8f), new(8f, 6.5f), rate: 12f, order: -1);

        var comet = land.Far.AddSprite("map/sky/comet", new(-4f, 7f), order: -1);
        // The comet crosses in 2 seconds and then waits 5. It is fully transparent at both ends of
        // the flight, so its jump back to the start is not seen.
        comet.SceneObject.Animate(
            new Clip().Shift(comet, (0, 0, 0), (2, 16, -6, Ease.Linear)).Alpha(comet, (0, 0), (0.4f, 1), (1.5f, 1), (2, 0)).Wait(5f).Loop());
    }

    private static Clip Afloat(SceneObject thing) => Clips.Bob(thing, 0.1f, 3f).With(Clips.Sway(thing, 3f, 4f));

    /// <summary>
    /// Stands still for 1.5 seconds, dips to -9 three times and is upright again at 3.8, so the
    /// loop closes without a jerk. The turn happens inside the group that Put mirrors, so animals
    /// facing left dip forward too.
    /// </summary>
    private static Clip Grazing(SceneObject animal) =>
        new Clip().Rotate(animal, (1.5f, 0), (2, -9), (2.3f, -6), (2.6f, -9), (2.9f, -6), (3.2f, -9), (3.8f, 0)).Loop();

    private static Clip Hopping(SceneObject animal) => Clips.Hop(animal, 0.6f).Then(Clips.Hop(animal, 0.4f)).Wait(2.2f).Loop();

    /// <summary>
    /// With 1.2 puffs a second living 3 seconds each, three or four are in the air at a time, and
    /// each rises about 2.4 units.
    /// </summary>
    private static void Smoke(SceneObject house, Vector2 chimney) => house.Add("Smoke", chimney).With(new ParticleEmitter
    {
        Sprites = [Sprite.Load("fx/puff")],
        StartColor = Color.White with { A = 0.8f },
        Loops = true,
        PlaysOnEnable = true,
        StartsFull = true,
        Rate = 1.2f,
        Direction = 75,
        Cone = 12,
        Lifetime = 3f,
        Speed = 0.8f,
        Size = 0.5f,
        EndScale = 2.4f,
        FadeOut = 0.7f,
    });

    /// <summary>
    /// About 36 * 6 = 216 flakes are alive at once, so rate and lifetime both weigh on the cost.
    /// The area stops 3 units short of each edge of the land.
    /// </summary>
    private static void Snowfall(SceneObject land) => land.Add("Snowfall", new(0f, 2f)).With(new ParticleEmitter
    {
        Order = InTheAir,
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
