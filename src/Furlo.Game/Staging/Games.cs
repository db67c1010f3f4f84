/*
 * Describes each mini-game as a GameModel and sorts the games into three categories. Every
 * property asks Assets by key, a game by its id and a category by its title, and the factory runs
 * only when that key has no asset yet. Games of one group therefore share one GameCategory.
 */
using DataModels;
using Tivra.Game.Messages;

namespace Furlo.Staging;

/// <summary>The seven mini-games. A game's id also names its icon, its hint and its spoken hint.</summary>
internal static class Games
{
    public static GameModel Fishing => Describe("fishing", ScenePaths.Fishing, "Fishing", Outdoors);

    public static GameModel Balloon => Describe("balloon", ScenePaths.Balloon, "Balloons", Outdoors);

    public static GameModel Coloring => Describe("coloring", ScenePaths.Coloring, "Colouring", Workshop);

    public static GameModel Archer => Describe("archer", ScenePaths.Archer, "Archery", Outdoors);

    public static GameModel Messages => Describe("messages", ScenePaths.Messages, "Messages", Friends);

    public static GameModel Chemistry => Describe("chemistry", ScenePaths.Chemistry, "Chemistry", Workshop);

    public static GameModel Likes => Describe("likes", ScenePaths.Likes, "Likes", Friends);

    /// <summary>In the order in which the map's levels go through them.</summary>
    public static GameModel[] All => [Fishing, Balloon, Coloring, Archer, Messages, Chemistry, Likes];

    private static GameCategory Outdoors => Category("Outdoors", order: 0);

    private static GameCategory Workshop => Category("Workshop", order: 1);

    private static GameCategory Friends => Category("Friends", order: 2);

    /// <summary>
    /// The title is both the key and the text, so renaming a category in one place is enough, but
    /// two categories can't share a title.
    /// </summary>
    private static GameCategory Category(string title, int order) =>
        Assets.Get(title, () => new GameCategory { title = title, order = order });

    /// <summary>
    /// The id "fishing" gives the hint term "fishing.hint" and the icon "games/fishing". A new game
    /// needs an id of its own, since a repeated one would return the earlier game's model and
    /// ignore the other arguments.
    /// </summary>
    private static GameModel Describe(string id, string scene, string title, GameCategory group) =>
        Assets.Get(id, () => new GameModel
        {
            id = id,
            scene = new(scene),
            title = title,
            category = group,
            hint = new TextMessage($"{id}.hint"),
            _gameIcon = Sprite.Load($"games/{id}"),
        });
}
