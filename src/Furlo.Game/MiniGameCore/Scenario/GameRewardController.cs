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

    /// <summary>
    /// Receives the prize of each level won that the rewards hold in no stage: the two files are saved one after the
    /// other, and a run can end between them. The level is the one that says it was won, and its prize was earned then.
    /// </summary>
    public void ReceivePrizesOfWonLevels()
    {
        var won = Math.Min(_userProgress.userData.UnlockedLevelIndex, _gameMapModel._gameModels.Count);
        _rewardsConfig.ReceiveMissing(_gameMapModel._gameModels.Take(won)
            .Where(level => level.gameModel.gameType == GameType.MiniGame)
            .Select(level => level.reward));
    }
}
