using DataModels;
using Tivra.Game.Messages;

namespace Furlo.Staging;

/// <summary>The seven mini-games. A game's id also names its icon, its hint and its spoken hint.</summary>
internal static class Games
{
    public static GameModel Fishing => Describe("fishing", ScenePaths.Fishing);

    public static GameModel Balloon => Describe("balloon", ScenePaths.Balloon);

    public static GameModel Coloring => Describe("coloring", ScenePaths.Coloring);

    public static GameModel Archer => Describe("archer", ScenePaths.Archer);

    public static GameModel Messages => Describe("messages", ScenePaths.Messages);

    public static GameModel Chemistry => Describe("chemistry", ScenePaths.Chemistry);

    public static GameModel Likes => Describe("likes", ScenePaths.Likes);

    /// <summary>In the order in which the map's levels go through them.</summary>
    public static GameModel[] All => [Fishing, Balloon, Coloring, Archer, Messages, Chemistry, Likes];

    private static GameModel Describe(string id, string scene) => Assets.Get(id, () => new GameModel
    {
        id = id,
        scene = new(scene),
        hint = new TextMessage($"{id}.hint"),
        _gameIcon = Sprite.Load($"games/{id}"),
    });
}
