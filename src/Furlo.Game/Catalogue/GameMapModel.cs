using DataModels.UserData;

namespace DataModels;

/// <summary>One level of the map: the game that it launches and the reward that finishing it grants.</summary>
public sealed class GamePrizeModel
{
    public required GameModel gameModel;
    public required RewardModel reward;
}

/// <summary>The world map's levels; a level's index is its position in the list.</summary>
public sealed class GameMapModel : Asset
{
    public List<GamePrizeModel> _gameModels = [];

    public GamePrizeModel GetByIndex(int idx) => _gameModels[idx];
}
