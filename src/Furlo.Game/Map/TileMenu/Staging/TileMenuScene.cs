/*
 * Lays out a menu where blocks of game tiles scroll sideways. Build adds the camera, meadow, music
 * and HUD, then a catalogue that holds the data TilesSpawner injects, and last the strip with the
 * row that the spawner fills. AddBlock and AddTile are handed over as templates, so they run when
 * a block or tile is instantiated, and the category is not yet known inside AddBlock.
 */
using DataModels;
using Furlo.Staging;
using GameMapMenu.Tiles;
using GameTools.Staging;
using Installers;
using MiniGames.Games.Coloring.Staging;
using Utils;

namespace GameMapMenu.Staging;

/// <summary>Every mini-game on a tile, by category, on a strip that scrolls over the meadow. Sizes are in world units.</summary>
internal sealed class TileMenuScene : GameScene
{
    /// <summary>
    /// World units per sprite pixel, for parts measured in pixels: the heading's ribbon, 400 wide
    /// and scaled by 0.8 * Pixel, spans 320 pixels' worth of world units.
    /// </summary>
    private const float Pixel = 1 / Sprite.PixelsPerUnit;
    private const float StripHeight = 11.4f;

    /// <summary>Narrow enough for the last block to peep in at the edge, which shows that there is more.</summary>
    private static readonly Vector2 TileSize = new(7.7f, 5.5f);

    protected override void Build(SceneBuilder scene)
    {
        WorldCamera.Add(scene);
        Meadow.Add(scene);
        Music.Add(scene, "stroll");
        Workbench.AddHud(scene, "Games");
        AddCatalogue(scene);

        var strip = scene.AddWorldCanvas("Strip", new(0f, StripHeight), at: new(0f, -4.7f), order: 5).Scaled(1f).SceneObject;
        // The canvas is made with zero width, which RectTransformContentFit replaces with the
        // camera's: a Size of 5 and an Aspect of 2 give 2 * 5 * 2 = 20.
        strip.With(new GameMapMenuController()).With(new RectTransformContentFit()).With(new Image { Color = Color.Clear });

        var row = strip.AddRect("Blocks", new(0f, StripHeight));
        row.With(new TilesSpawner { groupsOrigin = new("Block", AddBlock), tileOrigin = new("Tile", AddTile) });
        // The row also starts with zero width, so the scroll view's content gets its width from
        // the blocks stacked here.
        row.With(new StackLayout { Axis = Axis.Horizontal, FitsWidth = true });
        strip.With(new ScrollView { Axis = Axis.Horizontal, Content = row.RectTransform });
    }

    private static void AddCatalogue(SceneBuilder scene)
    {
        GameViewModel[] views = [.. Games.All.Select(game => new GameViewModel { gameModel = game, menuTile = game._gameIcon })];
        var catalogue = scene.Add("Catalogue").With(new GameMapMenuDataSource());
        catalogue.With(new GameModelsDataSource()).Bind();
        catalogue.With(new GameViewsInstaller
        {
            viewsSource = new("Views", parent => parent.Add("Views").With(new GameViewsSource { views = views })),
        });
    }

    private static MenuTilesGroup AddBlock(SceneObject row)
    {
        var block = row.AddRect("Block", new(0f, StripHeight)).With(new MenuTilesGroup());
        var heading = block.SceneObject.AddRect("Heading", default, new(0f, 0.7f), Anchors.Top).Scaled(0.8f * Pixel);
        var title = Windows.Ribbon(heading, term: "", width: 400);
        // The spawner sets the category only after this method has returned, so the title stays
        // empty until the block starts.
        block.With(new WhenStarted(() => title.Text = block.category.title));
        return block;
    }

    private static MenuTile AddTile(SceneObject block)
    {
        var tile = block.AddRect("Tile", TileSize, anchor: Anchors.TopLeft);
        tile.RectTransform.Pivot = Anchors.Left;
        var face = tile.AddStretched("Face", margin: 0.15f);
        tile.AddPressFeedback(face);

        face.AddImage("ui/plate").Stretched().PixelSize = Pixel;
        face.AddImage("ui/patch", new(0f, 0.65f), new(6.2f, 2.9f)).Tinted(Palette.Sky).PixelSize = Pixel;
        var picture = face.AddSprite("ui/icons/question", new(0f, 0.7f)).Scaled(1.15f);
        // The phase shifts by 0.3 for each child in the block, which keeps its tiles from swaying
        // in step.
        face.Animate(Clips.Sway(picture, 4f, 3.6f, phase: 0.3f * block.Transform.Children.Count));
        return tile.With(new MenuTile
        {
            buttonEvents = tile.With(new ButtonEvents()),
            spriteRenderer = picture,
            title = Captions.Plain(face, term: null, fontSize: 0.85f, box: new(6f, 1.2f), at: new(0f, -1.45f)),
        });
    }
}
