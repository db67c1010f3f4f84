using DataModels.UserData;
using MiniGames.Core;
using MiniGames.Core.UI;
using Reward;

namespace GameMap.Reward;

/// <summary>Opens a box for each reward that was won and not yet picked up: bones first, then exhibits.</summary>
public sealed class RewardScenario : GameScenario
{
    [Inject] private readonly UserRewardsConfig _rewardsConfig = null!;
    [Inject] private readonly RewardSkeletonScenario _rewardSkeleton = null!;
    [Inject] private readonly RewardCollectionsScenario _collectionsScenario = null!;

    protected override async Promise OnRunScenario()
    {
        var parts = _rewardsConfig.GetOwnList<SkeletonPartModel>();
        foreach (var part in parts)
            await _rewardSkeleton.RunScenario(part);

        var members = _rewardsConfig.GetOwnList<GroupMemberModel>();
        foreach (var member in members)
            await _collectionsScenario.RunScenario(member);

        WinDialog.MiniGameCompleted = false;
    }
}
