using Tivra.Game.Messages;
using Tivra.Game.Scenes;

namespace DataModels;

/// <summary>The kinds of game; analytics events are named after them.</summary>
public enum GameType { None, Trainer, MiniGame }

/// <summary>Describes one game: its id, its scene and how it is listed.</summary>
public sealed class GameModel : Asset
{
    public required string id;
    public required SceneField scene;
    public GameType gameType = GameType.MiniGame;
    public GameCategory? category;
    public string title = "";

    /// <summary>Sort key. A negative order hides the game from the catalogue.</summary>
    public int order;

    public TextMessage? hint;
    public Sprite? _gameIcon;
}
