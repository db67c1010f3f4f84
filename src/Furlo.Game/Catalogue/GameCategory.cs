namespace DataModels;

/// <summary>A heading of the catalogue; <see cref="GameModelsDataSource"/> fills in its games.</summary>
public sealed class GameCategory : Asset
{
    public string title = "";
    public int order;

    public List<GameModel> games { get; set; } = [];
}
