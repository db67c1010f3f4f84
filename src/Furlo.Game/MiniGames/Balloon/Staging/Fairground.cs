/*
 * Builds the balloon game's backdrop under a single "Fairground" object. Add lays the meadow on
 * the background layer, then hands that object to AddSky and AddWheel before setting out the
 * trees, flowers and butterfly. The sky has a lower order than the wheel, so the wheel stands in
 * front of the clouds. Only the wheel is animated here, by one clip that also holds the turns of
 * its cabins.
 */
using Furlo.Staging;

namespace MiniGames.Games.BalloonGame.Staging;

/// <summary>The scenery of the balloon game: a meadow with tents, a turning big wheel and flowers.</summary>
internal static class Fairground
{
    private const int SkyOrder = -3;
    private const int WheelOrder = -2;
    private const int Cabins = 8;
    /// <summary>
    /// The radius is 150 pixels turned into world units, the measure in which the cabins are
    /// placed.
    /// </summary>
    private const float WheelRadius = 150f / Sprite.PixelsPerUnit;
    private const float WheelSeconds = 48f;

    private static readonly Color[] CabinColors =
        [Color.Hex(0xFFB9C6), Color.Hex(0xFFE49A), Color.Hex(0xA9E6DF), Color.Hex(0xCDBFF7)];

    private static readonly Vector2[] Flowers =
        [new(-17.4f, -9.6f), new(-13.7f, -10.5f), new(-5.6f, -10.4f), new(2.5f, -10.6f), new(10.1f, -10.6f), new(16f, -9.9f)];

    public static void Add(SceneObject scene)
    {
        var fair = scene.Add("Fairground");
        fair.AddSprite("balloon/meadow", layer: SortingLayer.Background);
        AddSky(fair);
        AddWheel(fair, hub: new(8.2f, -0.5f));

        Scenery.Tree(fair, at: new(-16.6f, -7.4f), scale: 1.25f);
        Scenery.Tree(fair, at: new(16.9f, -7.2f), scale: 1.15f);
        foreach (var at in Flowers)
            Scenery.Flower(fair, at, scale: 0.75f, BalloonBoxes.FrontOrder);
        Scenery.Butterfly(fair, Palette.Sun, at: new(-4.6f, -6.6f));
    }

    private static void AddSky(SceneObject fair)
    {
        Scenery.Sun(fair, at: new(-3.9f, 1.6f), SkyOrder).Scaled(0.7f);
        Scenery.Cloud(fair, at: new(1.6f, 1.5f), scale: 0.8f, SkyOrder);
        Scenery.Cloud(fair, at: new(13.6f, 1.9f), scale: 0.7f, SkyOrder);
        Scenery.Cloud(fair, at: new(-16.4f, 2.6f), scale: 0.8f, SkyOrder);
        Scenery.Cloud(fair, at: new(-7.4f, 7.4f), scale: 1f, SkyOrder);
        Scenery.Cloud(fair, at: new(7f, 6.8f), scale: 0.9f, SkyOrder);
    }

    private static void AddWheel(SceneObject fair, Vector2 hub)
    {
        var ride = fair.AddGroup("BigWheel", hub, WheelOrder);
        var wheel = ride.AddSprite("balloon/wheel");
        ride.AddSprite("balloon/wheel-stand");

        // Each cabin turns back as fast as the wheel turns on, and so hangs level.
        var turn = Clips.Spin(wheel, -WheelSeconds);
        for (var i = 0; i < Cabins; i++)
        {
            // The cabins sit 360 / 8 = 45 degrees apart, so cabin 2 is at 90 degrees. Being
            // children of the wheel, they are carried round by its turn.
            var cabin = wheel.SceneObject.AddSprite("balloon/cabin", Maths.Direction(360f * i / Cabins) * WheelRadius);
            // Four colours serve eight cabins, so cabins 0 and 4, which face each other, look
            // alike.
            turn.With(Clips.Spin(cabin.Tinted(CabinColors[i % CabinColors.Length]), WheelSeconds));
        }

        ride.Animate(turn);
    }
}
