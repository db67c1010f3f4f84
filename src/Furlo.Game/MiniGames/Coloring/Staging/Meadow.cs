/*
 * Places the background sprite and the scenery at fixed points in the scene, all under one Meadow
 * object.
 */
using Furlo.Staging;

namespace MiniGames.Games.Coloring.Staging;

/// <summary>The scenery of colouring: hills, drifting clouds and flowers round the easel's feet.</summary>
internal static class Meadow
{
    /// <summary>
    /// ColoringScene gives this order to the easel's group, which is built outside this class.
    /// </summary>
    public const int EaselOrder = 1;

    /// <summary>
    /// The y on which the flowers stand; the trees and the butterfly carry their own.
    /// </summary>
    private const float Ground = -10.9f;

    /// <summary>
    /// The x of each flower. The gap from -13.9 to 6.5 keeps them clear of the easel's middle,
    /// which starts at -3.7.
    /// </summary>
    private static readonly float[] Flowers = [-18f, -16.2f, -13.9f, 6.5f, 14.1f, 15.9f, 17.7f];

    public static void Add(SceneObject scene)
    {
        var meadow = scene.Add("Meadow");
        meadow.AddSprite("coloring/meadow", layer: SortingLayer.Background);
        Scenery.Sun(meadow, at: new(8.6f, 4.3f)).Scaled(0.7f);
        Scenery.Cloud(meadow, at: new(-8.4f, 4.2f), scale: 0.6f);
        Scenery.Cloud(meadow, at: new(4.4f, 4.1f), scale: 0.5f);
        Scenery.Cloud(meadow, at: new(-14.5f, 0.8f), scale: 0.7f);
        Scenery.Cloud(meadow, at: new(14.5f, 1.2f), scale: 0.8f);
        Scenery.Cloud(meadow, at: new(-9f, 8.2f));
        Scenery.Cloud(meadow, at: new(7f, 7.8f), scale: 0.85f);
        Scenery.Bird(meadow, at: new(-23f, 4.4f));
        Scenery.Tree(meadow, at: new(-13.6f, -6.6f), scale: 1.1f);
        Scenery.Tree(meadow, at: new(12.4f, -6.2f));
        Scenery.Pine(meadow, at: new(17f, -5.8f));
        Scenery.Butterfly(meadow, Palette.Pink, at: new(12f, -7.6f));
        foreach (var x in Flowers)
            Scenery.Flower(meadow, at: new(x, Ground), scale: 0.9f);
    }
}
