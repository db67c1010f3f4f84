/*
 * Checks the layout of the tile menu and of a rectangle that fits itself to the view. The first
 * test boots the game straight into the menu with two extra games, so that one block has five
 * tiles and needs both rows. The second builds a small scene with a camera and no game.
 */
using App;
using DataModels;
using Furlo.Staging;
using GameMapMenu;

namespace Furlo.Game.Tests.Map;

public sealed class TileMenuTests
{
    [Fact]
    public void Blocks_share_their_paddings_and_fill_the_upper_row_first()
    {
        using var game = new RunningGame(new PlayOptions { Boot = StartWithTwoMoreOutdoorGames });
        game.WaitForScene(ScenePaths.TileMenu);
        var blocks = SceneManager.FindAll<TilesSpawner>().Single().groups;
        var (tiles, size) = (blocks[0].tiles, blocks[0].tiles[0].GetSize());

        // The outer padding is 1 and the gap between blocks gives 0.5 to each neighbour. The first
        // block is thus three tiles plus 1 + 0.5, the middle one a tile plus 0.5 + 0.5, and the
        // last a tile plus 0.5 + 1.
        Assert.Equal(
            [3 * size.X + 1.5f, size.X + 1f, size.X + 1.5f],
            blocks.Select(block => block.rectTransform.Size.X),
            Maths.Approximately);
        // Places are measured in tile sizes from the left padding. The rows lie half a tile above
        // and below the middle, and doubling y turns that into 1 and -1; five tiles make three
        // above and two below.
        Assert.Equal(
            [(0, 1), (1, 1), (2, 1), (0, -1), (1, -1)],
            from tile in tiles
            let place = (tile.Transform.LocalPosition.XY() - new Vector2(blocks[0].rectTransform.Rect.Min.X + 1f, 0f)) / size
            select (MathF.Round(place.X, 3), MathF.Round(2 * place.Y, 3)));
        Assert.Equal(("Fishing", "games/fishing"), (tiles[0].title.Text, tiles[0].spriteRenderer.Sprite!.Name));
        Assert.Equal("ui/icons/question", tiles[^1].spriteRenderer.Sprite!.Name);

        static void StartWithTwoMoreOutdoorGames()
        {
            // Sharing the category of Fishing puts the new games into its block. They are added
            // before the start, so that the menu finds them when it is built.
            var outdoors = Games.Fishing.category;
            foreach (var id in (string[])["kites", "skiing"])
                Assets.Get(id, () => new GameModel { id = id, scene = new(ScenePaths.Empty), category = outdoors, order = 1 });
            FurloGame.Start(ScenePaths.TileMenu);
        }
    }

    [Fact]
    public void A_rectangle_takes_the_width_of_the_view_about_its_centre()
    {
        using var host = new WindowlessHost();
        var rect = new RectTransform { SizeDelta = new(10f, 4f), Pivot = Vector2.Zero };
        host.Load(scene =>
        {
            scene.AddCamera();
            return scene.Add("Strip", rect).With(new RectTransformContentFit());
        });

        Assert.Equal(28.8f, rect.Size.X, 0.01f);
        Assert.Equal(4f, rect.Size.Y);
        // With its pivot at the left edge the strip spans 0 to 10, so its centre is 5. Widening it
        // to 28.8 must move the left edge to about -9.4 to keep that centre.
        Assert.Equal(5f, rect.WorldRect.Center.X, 0.001f);
    }
}
