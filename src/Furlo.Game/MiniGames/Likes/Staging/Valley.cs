/*
 * Lays out the backdrop in one group on the background layer: the valley picture, five clouds,
 * drifting hearts, a row of flowers and two butterflies. Add places everything in one go and
 * returns nothing, so callers have no handle to keep.
 */
using Furlo.Staging;

namespace MiniGames.Games.LikesGame.Staging;

/// <summary>The scenery of likes: a rainbow over hills with heart-shaped trees, and a meadow in flower.</summary>
internal static class Valley
{
    private const float Ground = -10.9f;

    /// <summary>
    /// Runs from left to right with nothing between -8.6 and 9, which leaves the middle of the
    /// meadow clear.
    /// </summary>
    private static readonly (float X, float Scale)[] Flowers =
        [(-17.8f, 1.3f), (-13.4f, 1.5f), (-11.9f, 1.05f), (-8.6f, 0.85f), (9f, 0.9f), (12f, 1.1f), (13.5f, 1.45f), (17.2f, 1.2f)];

    public static void Add(SceneObject scene)
    {
        var valley = scene.AddGroup("Valley", layer: SortingLayer.Background);
        valley.AddSprite("likes/valley");
        Scenery.Cloud(valley, at: new(-16.4f, 2.2f), scale: 0.8f);
        Scenery.Cloud(valley, at: new(-7.5f, 4.2f), scale: 0.6f);
        Scenery.Cloud(valley, at: new(15.2f, 1.4f), scale: 0.75f);
        Scenery.Cloud(valley, at: new(-5f, 8.4f));
        Scenery.Cloud(valley, at: new(8f, 7.4f), scale: 0.85f);
        AddRisingHearts(valley);

        foreach (var (x, scale) in Flowers)
            Scenery.Flower(valley, new(x, Ground), scale);
        Scenery.Butterfly(valley, Palette.Sun, at: new(-10.4f, -8.4f));
        Scenery.Butterfly(valley, Palette.Sky, at: new(10.8f, -8.2f));
    }

    /// <summary>
    /// At 2 hearts a second, each living 6 to 9 seconds, some 12 to 18 are in the air at once;
    /// StartsFull spares the scene a bare start.
    /// </summary>
    private static void AddRisingHearts(SceneObject valley) => valley.Add("Hearts", new Vector2(0f, -3f)).With(new ParticleEmitter
    {
        Sprites = [Sprite.Load("fx/heart")],
        Colors = [Color.White, Palette.Pink],
        StartColor = Color.White with { A = 0.7f },
        Loops = true,
        PlaysOnEnable = true,
        StartsFull = true,
        Rate = 2f,
        Area = new(38f, 8f),
        Cone = 20,
        Lifetime = new(6f, 9f),
        Speed = new(0.5f, 1f),
        Size = new(0.4f, 0.8f),
        Angle = new(-20f, 20f),
        Sway = 0.25f,
    });
}
