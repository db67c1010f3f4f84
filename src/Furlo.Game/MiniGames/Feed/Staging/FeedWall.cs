/*
 * Builds a fixed wall picture and, in front of it, a grid of two equal tiles side by side, each
 * carrying four rows of six devices. The BGScroller sits on the grid, so tiles and devices move
 * together while the wall stays still. Each tile's PieceOfSheet sends it to the other end once it
 * has left the view, and a round picks devices from the returned DevicesGrid and fades the feed
 * through it.
 */
namespace MiniGames.Feed.Staging;

/// <summary>The wall of phones and tablets that scrolls in front of a scene's own backdrop.</summary>
internal static class FeedWall
{
    private const float ScrollSpeed = 1.3f;
    private const int Columns = 6;
    /// <summary>
    /// About 6.39 units. As a sixth of the tile's width, it keeps the column spacing even across
    /// the seam between two tiles.
    /// </summary>
    private const float ColumnWidth = PieceOfSheet.DefaultWidth / Columns;

    // Orders in the background layer. The feed has no sorting group, since a chosen device leaves it and becomes its parent.
    private const int WallOrder = 10;
    private const int TileOrder = 11;
    private const int DeviceOrder = 12;
    private const int LikeOrder = 13;

    /// <summary>The last row shows only on tall screens.</summary>
    private static readonly float[] Rows = [-7.9f, -2.9f, 2.1f, 7.4f];

    private static readonly string[] Phones = ["asleep", "rocket", "ice-cream", "balloon", "flower", "strawberry", "cupcake"];
    private static readonly string[] Tablets = ["asleep", "rainbow", "whale", "boat", "ladybird", "train"];

    /// <summary>The grid's <c>_centerTransform</c> is the middle of a 16:9 screen, where a chosen device zooms to.</summary>
    public static DevicesGrid Add(SceneObject scene)
    {
        var feed = scene.Add("Feed");
        var wall = feed.AddSprite("feed/wall", order: WallOrder, layer: SortingLayer.Background);
        var grid = feed.Add("Grid");
        // Both tiles must exist before either gets its PieceOfSheet, as each takes the other as
        // its rival.
        var (first, second) = (AddTile(grid, x: 0f), AddTile(grid, x: PieceOfSheet.DefaultWidth));
        first.With(new PieceOfSheet { rivalRenderer = second });
        second.With(new PieceOfSheet { rivalRenderer = first });

        grid.With(new BGScroller { scrollSpeed = ScrollSpeed });
        return grid.With(new DevicesGrid
        {
            renderers = [wall, first, second],
            _originParent = feed.Transform,
            _centerTransform = feed.Add("Centre", new Vector2(0f, -2.7f)).Transform,
        });
    }

    private static SpriteRenderer AddTile(SceneObject grid, float x)
    {
        var tile = grid.AddSprite("feed/tile", new(x, 0f), TileOrder, SortingLayer.Background);
        for (var row = 0; row < Rows.Length; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var stagger = row % 2 == 0 ? -0.7f : 0.7f;
                // Columns are centred on the tile: column 0 lies at -2.5 * 6.39, about -15.98,
                // which the stagger shifts to -16.68 in even rows and -15.28 in odd ones.
                var at = new Vector2((column - (Columns - 1) / 2f) * ColumnWidth + stagger, Rows[row]);
                var isTablet = (row + column) % 2 == 0;
                AddDevice(tile.SceneObject, at, isTablet, phase: (row * 0.37f + column * 0.61f) % 1f);
            }
        }

        return tile;
    }

    private static void AddDevice(SceneObject tile, Vector2 at, bool isTablet, float phase)
    {
        // The sleeping picture must stay first, because DeviceNode makes a device that shows it
        // unselectable.
        Sprite[] sprites = isTablet ? Pictures("tablet", Tablets) : Pictures("phone", Phones);
        var device = tile.Add("Device", at);
        // The picture is a child, so that it can pop up from zero scale while the zoom of a chosen
        // device scales the device itself.
        var picture = device.AddSprite(sprites[0], order: DeviceOrder, layer: SortingLayer.Background).Named("Picture");
        var like = device.AddSprite("feed/like", new(0.9f, 0f), LikeOrder, SortingLayer.Background);
        device.Animate(Clips.Sway(picture, 5f, 5f + phase, phase));
        device.With(new DeviceNode
        {
            _renderer = picture,
            _sprites = sprites,
            _likeMessage = like.With(new LikeMessage { _renderer = like }),
        });
    }

    private static Sprite[] Pictures(string kind, string[] names) =>
        [.. names.Select(name => Sprite.Load($"feed/{kind}-{name}"))];
}
