using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The woods around the trail.</summary>
internal static class Forest
{
    private const SortingLayer Backdrop = SortingLayer.Background;

    /// <summary>On the path, in the gap between the board and the pad.</summary>
    private static readonly Vector2 CritterAt = new(2.2f, -7.7f);

    /// <summary>The sky and the far trees, which stay with the camera.</summary>
    public static void AddDistance(SceneObject carrier)
    {
        var distance = carrier.AddGroup("Distance", Station.Middle, order: -1, Backdrop);
        distance.AddSprite("trainer/forest-far");
        Scenery.Cloud(distance, new(-12f, 3f), 0.5f);
        Scenery.Bird(distance, new(-23f, 2.2f));
    }

    /// <summary>One station's stretch of the trail. The picture's left edge continues its right one.</summary>
    public static void AddClearing(SceneObject station, int index)
    {
        var clearing = station.AddGroup("Clearing", layer: Backdrop);
        clearing.AddSprite("trainer/trail");
        Scenery.Plant(clearing, "trainer/fern", new(-13.6f, -5.4f), 1.1f);
        Scenery.Plant(clearing, "trainer/fern", new(13.4f, -5.5f), 1.2f);
        Scenery.Plant(clearing, "trainer/fern", new(17.7f, -5.3f));
        Scenery.Flower(clearing, new(1.9f, -5.4f), 0.7f);
        Scenery.Flower(clearing, new(-16.6f, -6f));
        Scenery.Flower(clearing, new(16.8f, -6.2f));
        Scenery.Butterfly(clearing, Palette.Party[index + 1], new(-11.4f, 1f));
        Effects.Twinkles(clearing, new(30f, 8f), rate: 1.5f);

        if (index % 2 == 0)
            AddSnailAndMushrooms(clearing);
        else
            AddHedgehogAndLanterns(clearing);
    }

    /// <summary>Takes the place of a number pad while that is away.</summary>
    public static void AddPond(SceneObject station) => station.AddSprite("trainer/pond", new(7.2f, -5.2f), order: 1, Backdrop);

    private static void AddSnailAndMushrooms(SceneObject clearing)
    {
        clearing.AddSprite("trainer/mushrooms", new(12.5f, -6.2f));
        var snail = clearing.AddSprite("trainer/snail", CritterAt);
        snail.SceneObject.Animate(Clips.Drift(snail, 0.4f, 24f).With(Clips.Pulse(snail, 1.04f, 2.2f)));
    }

    private static void AddHedgehogAndLanterns(SceneObject clearing)
    {
        clearing.AddSprite("trainer/mushrooms", new(-9.4f, -5.6f)).Scaled(0.7f);
        Scenery.Plant(clearing, "trainer/lantern", new(-12.2f, 5.2f), degrees: 3f);
        Scenery.Plant(clearing, "trainer/lantern", new(13.2f, 4.6f), degrees: 3f);
        var hedgehog = clearing.AddSprite("trainer/hedgehog", CritterAt).Scaled(0.9f);
        hedgehog.SceneObject.Animate(Clips.Hop(hedgehog, 0.25f, 0.3f).Wait(3.5f).Loop().With(Clips.Pulse(hedgehog, 1.04f, 1.8f)));
    }
}
