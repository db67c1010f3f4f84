/*
 * Builds the backdrop that ArcherScene adds before the flagpole, the archer and the targets. Add
 * hangs all of it on one scene object: the clearing's picture on the background layer, then sky,
 * castle, trees, flowers and a butterfly at fixed places. The order constants, rather than the
 * order of the calls, rank sky, castle and trees.
 */
using Furlo.Staging;

namespace MiniGames.Games.ArcherGame.Staging;

/// <summary>The scenery of archery: a clearing in the woods, below a castle with fluttering pennants.</summary>
internal static class Clearing
{
    /// <summary>
    /// Sky lies behind the castle and the castle behind the trees, so these must keep rising.
    /// </summary>
    private const int SkyOrder = -3;
    private const int CastleOrder = -2;
    private const int TreeOrder = -1;

    /// <summary>The tips of the towers, in pixels of the castle's picture.</summary>
    private static readonly Vector2[] Spires = [new(-150, 212), new(-72, 236), new(0, 318), new(72, 236), new(150, 212)];

    private static readonly Vector2[] Flowers =
        [new(-16.6f, -10f), new(-5.4f, -10.4f), new(-4.5f, -10.6f), new(3.4f, -10.6f), new(12.9f, -10.5f), new(17.2f, -9.8f)];

    public static void Add(SceneObject scene)
    {
        var clearing = scene.Add("Clearing");
        clearing.AddSprite("archer/clearing", layer: SortingLayer.Background);
        AddSky(clearing);
        AddCastle(clearing, at: new(4.6f, -4.6f));

        Scenery.Pine(clearing, at: new(-17.8f, -7.6f), scale: 1.6f, TreeOrder);
        Scenery.Tree(clearing, at: new(-15.4f, -7.2f), scale: 1.15f, TreeOrder);
        Scenery.Pine(clearing, at: new(14.6f, -7f), scale: 1.25f, TreeOrder);
        Scenery.Tree(clearing, at: new(17.6f, -7.6f), scale: 1.4f, TreeOrder);
        foreach (var at in Flowers)
            Scenery.Flower(clearing, at, scale: 0.7f);
        Scenery.Butterfly(clearing, Palette.Pink, at: new(-4.4f, -8.2f));
    }

    private static void AddSky(SceneObject clearing)
    {
        Scenery.Sun(clearing, at: new(-5.2f, 3.2f), SkyOrder).Scaled(0.6f);
        Scenery.Cloud(clearing, at: new(8.6f, 3.5f), scale: 0.75f, SkyOrder);
        Scenery.Cloud(clearing, at: new(-4.4f, -1.6f), scale: 0.55f, SkyOrder);
        Scenery.Cloud(clearing, at: new(16.4f, 2.2f), scale: 0.8f, SkyOrder);
        Scenery.Cloud(clearing, at: new(-16.6f, 3.2f), scale: 0.7f, SkyOrder);
        Scenery.Cloud(clearing, at: new(-8f, 7.4f), scale: 1f, SkyOrder);
        Scenery.Cloud(clearing, at: new(5.4f, 7f), scale: 0.85f, SkyOrder);
    }

    private static void AddCastle(SceneObject clearing, Vector2 at)
    {
        var castle = clearing.AddGroup("Castle", at, CastleOrder);
        castle.AddSprite("archer/castle");
        var flutter = new Clip();
        foreach (var (i, spire) in Spires.Index())
        {
            // Turns pixels of the picture into the castle's local units, so the pennants stay on
            // the towers wherever the castle is put.
            var pennant = castle.AddSprite("archer/pennant", spire / Sprite.PixelsPerUnit);
            // Each pennant's phase is 0.3 above its left neighbour's, from 0 to 1.2, so they don't
            // wave in unison. With adds to the clip in place, which is why its result is dropped.
            flutter.With(Clips.Sway(pennant, 9f, 1.5f, phase: 0.3f * i));
        }

        castle.Animate(flutter, unscaled: true);
    }
}
