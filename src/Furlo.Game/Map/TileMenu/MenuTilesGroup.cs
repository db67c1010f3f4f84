using DataModels;
using Tivra.Game.Scenes;

namespace GameMapMenu.Tiles;

/// <summary>The room that a block leaves around and between its tiles.</summary>
public sealed class CategorySpawnArgs
{
    public float paddingLeft;
    public float paddingRight;
    public Vector2 spacing;
}

/// <summary>The games of one category, as tiles in two rows. An odd game goes to the upper row.</summary>
public sealed class MenuTilesGroup : Component
{
    public GameCategory category = null!;

    private readonly List<MenuTile> _tiles = [];

    public RectTransform rectTransform => SceneObject.RectTransform;

    public IReadOnlyList<MenuTile> tiles => _tiles;

    /// <summary>The places are meant for tiles that are anchored at the top left, with their pivot on their left edge.</summary>
    public void CreateTiles(
        Template<MenuTile> tileOrigin, IScenesLoader loader, GameViewsSource gameViews, CategorySpawnArgs layout)
    {
        var columns = (category.games.Count + 1) / 2;
        var height = rectTransform.Size.Y;
        var pitch = layout.spacing;
        foreach (var (index, game) in category.games.Index())
        {
            var tile = tileOrigin.Instantiate(SceneObject);
            (tile.gameModel, tile.gameView) = (game, gameViews.GetView(game));
            tile.Construct(loader);
            tile.ApplyModel();
            _tiles.Add(tile);

            pitch = tile.GetSize() + layout.spacing;
            var y = index < columns ? pitch.Y / 2 : -pitch.Y / 2;
            tile.SetLocalXY(new(layout.paddingLeft + pitch.X * (index % columns), y - height / 2));
        }

        rectTransform.Size = new(pitch.X * columns - layout.spacing.X + layout.paddingLeft + layout.paddingRight, height);
    }
}
