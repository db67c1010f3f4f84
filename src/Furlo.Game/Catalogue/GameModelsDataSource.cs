namespace DataModels;

/// <summary>Lists the loaded games and categories in order, and sorts the games into the categories.</summary>
public sealed class GameModelsDataSource : Component
{
    public GameModel[] games { get; private set; } = [];

    public GameCategory[] categories { get; private set; } = [];

    [Inject]
    public void Initialize()
    {
        games = [.. Assets.All<GameModel>().Where(game => game.order >= 0).OrderBy(game => game.order)];
        categories = [.. Assets.All<GameCategory>().OrderBy(category => category.order)];
        foreach (var category in categories)
            category.games = [.. games.Where(game => game.category == category)];
    }
}
