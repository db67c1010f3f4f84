using DataModels;
using DataModels.UserData;

namespace MiniGames.Games.Trainer;

/// <summary>Moves the progress up or down to a level, leaving only the rewards of the levels before it.</summary>
public abstract class DebugLevelButton : Component
{
    public required GameMapModel _gameMapModel;

    /// <summary>At most the number of levels.</summary>
    public int _levelsIndexToUnlock;

    [Inject] private readonly UserProgressConfig _userProgress = null!;
    [Inject] private readonly UserRewardsConfig _userRewards = null!;

    /// <summary>Saves the progress only; the rewards reach their file with their next save.</summary>
    public void ButtonOnClick()
    {
        _userRewards.userData.Clear();
        for (var level = 0; level < _levelsIndexToUnlock; level++)
            Grant(_userRewards.userData, _gameMapModel.GetByIndex(level).reward.Name);

        _userProgress.userData._unlockedLevelIndex = _levelsIndexToUnlock;
        _userProgress.Save();
    }

    protected abstract void Grant(UserRewards rewards, string id);
}

/// <summary>Jumps to a level with the earlier rewards waiting in the museum.</summary>
public sealed class DebugLevelUnlockButton : DebugLevelButton
{
    protected override void Grant(UserRewards rewards, string id) => rewards.Own(id);
}

/// <summary>Jumps to a level with the earlier rewards in their places.</summary>
public sealed class DebugRewardButton : DebugLevelButton
{
    protected override void Grant(UserRewards rewards, string id) => rewards.Reward(id);
}
