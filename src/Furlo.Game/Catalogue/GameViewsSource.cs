namespace DataModels;

/// <summary>The picture of a game's tile in a games menu.</summary>
public sealed class GameViewModel : Asset
{
    public required GameModel gameModel;
    public Sprite? menuTile;
}

/// <summary>Finds the menu picture of a game.</summary>
public sealed class GameViewsSource : Component
{
    public GameViewModel[] views = [];

    public GameViewModel? GetView(GameModel game) => Array.Find(views, view => view.gameModel == game);
}
