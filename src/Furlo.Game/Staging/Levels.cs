using DataModels;
using DataModels.UserData;

namespace Furlo.Staging;

/// <summary>The map's levels: the games take turns, and every level has a prize of its own.</summary>
internal static class Levels
{
    public const int Count = 36;

    // Levels 1, 6, 11… give a bone, which leaves every game four levels for the exhibits of its showcase.
    private const int BoneInterval = 5;

    public static GameMapModel Map => Assets.Get(nameof(GameMapModel), () => new GameMapModel { _gameModels = [.. List()] });

    private static IEnumerable<GamePrizeModel> List()
    {
        var games = Games.All;
        var bones = new Queue<RewardModel>(Prizes.Skeleton);
        var exhibits = games.ToDictionary(game => game, game => new Queue<RewardModel>(Prizes.Showcase(game)));
        for (var index = 0; index < Count; index++)
        {
            var game = games[index % games.Length];
            var prizes = index % BoneInterval == 0 ? bones : exhibits[game];
            yield return new GamePrizeModel { gameModel = game, reward = prizes.Dequeue() };
        }
    }
}
