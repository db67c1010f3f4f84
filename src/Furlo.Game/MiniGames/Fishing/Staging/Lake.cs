/*
 * Draws the still and moving scenery and holds the measures that the rest of the scene is placed
 * by. Surface is the waterline for the buoy and the boat, and the three orders layer floating
 * things, waves and swimmers, so their sequence must be kept.
 */
using Furlo.Staging;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>The scenery of fishing: a sunny shore above the water, weeds and a crab below it.</summary>
internal static class Lake
{
    public const float Surface = -1.2f;

    /// <summary>What floats is drawn behind the waves, and what swims before them.</summary>
    public const int FloatingOrder = 1;
    public const int WaveOrder = 2;
    public const int SwimmingOrder = 3;

    private const float Bed = -10.4f;
    /// <summary>
    /// The width of one wave in world units. It has to match the repeat in the picture, or the loop
    /// below would jump at its end.
    /// </summary>
    private const float WaveLength = 88f / Sprite.PixelsPerUnit;

    private static readonly (float X, float Scale)[] Weeds =
        [(-17.6f, 1.3f), (-13f, 1.5f), (-11.6f, 0.85f), (3.2f, 0.6f), (12.9f, 1.55f), (14.2f, 0.9f), (18.2f, 1.2f)];

    public static void Add(SceneObject scene)
    {
        var lake = scene.Add("Lake");
        lake.AddSprite("fishing/lake", layer: SortingLayer.Background);
        AddSky(lake);
        AddBed(lake);

        // Starts half a wave to the left, so the shift of one whole wave runs evenly about the
        // middle, from -0.5 to 0.5 of a wave.
        var waves = lake.AddSprite("fishing/waves", new(-WaveLength / 2, Surface), WaveOrder);
        lake.Animate(new Clip().ShiftX(waves, (0, 0), (3.2f, WaveLength, Ease.Linear)).Loop().With(Clips.Bob(waves, 0.05f)));
    }

    private static void AddSky(SceneObject lake)
    {
        Scenery.Sun(lake, at: new(9.4f, 3.1f)).Scaled(0.85f);
        Scenery.Cloud(lake, at: new(6.8f, 1.9f), scale: 0.7f);
        Scenery.Cloud(lake, at: new(-3.4f, 2.2f), scale: 0.55f);
        Scenery.Cloud(lake, at: new(-16.5f, 3f), scale: 0.8f);
        Scenery.Cloud(lake, at: new(16.8f, 2.6f), scale: 0.7f);
        Scenery.Cloud(lake, at: new(-7f, 7.6f));
        Scenery.Cloud(lake, at: new(6f, 7f), scale: 0.85f);
        Scenery.Bird(lake, at: new(-23f, 3.2f));
    }

    private static void AddBed(SceneObject lake)
    {
        // The weeds share the bed's height and differ only in X and scale.
        foreach (var (x, scale) in Weeds)
            Scenery.Plant(lake, "fishing/weed", new(x, Bed), scale, degrees: 6f);
        Effects.Bubbles(lake, at: new(0f, Bed + 0.6f), width: 36f, rate: 2.5f);

        var crab = lake.AddSprite("fishing/crab", new(-5f, Bed - 0.1f));
        crab.SceneObject.Animate(Clips.Drift(crab, 1.3f, 9f).With(Clips.Sway(crab, 4f, 0.6f)));
    }
}
