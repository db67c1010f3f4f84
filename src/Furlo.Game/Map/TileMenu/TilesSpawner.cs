/*
 * On creation, instantiates one group per category, in the data source's order, and has it create
 * its tiles from the tile template, the scene loader and the game views. A group is given its
 * category before CreateTiles is called.
 */
using DataModels;
using GameMapMenu.Tiles;
using Tivra.Game.Scenes;

namespace GameMapMenu;

/// <summary>Builds a block of tiles for each category of games.</summary>
public sealed class TilesSpawner : Component
{
    public required Template<MenuTilesGroup> groupsOrigin;
    public required Template<MenuTile> tileOrigin;

    /// <summary>The room between two blocks, and at either end of the row.</summary>
    public float padding = 1f;

    [Inject] private readonly GameModelsDataSource _dataSource = null!;
    [Inject] private readonly GameViewsSource _gameViews = null!;
    [Inject] private readonly IScenesLoader _loader = null!;

    private readonly List<MenuTilesGroup> _groups = [];

    public IReadOnlyList<MenuTilesGroup> groups => _groups;

    protected override void OnCreate()
    {
        var categories = _dataSource.categories;
        foreach (var category in categories)
        {
            var group = groupsOrigin.Instantiate(SceneObject);
            group.category = category;
            // Inner sides get half the padding, so two neighbours together leave one full gap: 0.5
            // + 0.5 = 1 by default. A lone category is both first and last and gets full padding
            // on both sides.
            group.CreateTiles(tileOrigin, _loader, _gameViews, new CategorySpawnArgs
            {
                paddingLeft = category == categories[0] ? padding : padding / 2,
                paddingRight = category == categories[^1] ? padding : padding / 2,
            });
            _groups.Add(group);
        }
    }
}
