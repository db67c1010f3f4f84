using DataModels;
using DataModels.UserData;

namespace MiniGames.Core;

/// <summary>Grants the prize of the map level that was launched.</summary>
public sealed class GameRewardController : Component
{
    public required GameMapModel _gameMapModel;

    [Inject] private readonly UserRewardsConfig _rewardsConfig = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    /// <summary>Records and saves the prize; null when the child has received it before.</summary>
    public RewardModel? ReceiveGameReward()
    {
        var level = _gameMapModel.GetByIndex(Math.Max(0, _userProgress.userData.GameMapButtonIndex));
        return _rewardsConfig.ReceiveGameReward(level.reward);
    }
}
