using System.Diagnostics.CodeAnalysis;
using DataModels.UserData;

namespace Reward;

/// <summary>The museum's view of the stored rewards. A reward is pending while it is owned and not yet placed.</summary>
public sealed class RewardContext : Asset
{
    public required UserRewardsConfig _rewardsConfig;

    public int rewardCount => _rewardsConfig.userData.rewardCount;

    public int maxRewardCount => _rewardsConfig.maxRewardCount;

    public int maxGamesRewardCount => _rewardsConfig.maxGamesRewardCount;

    public bool isAllRewarded => rewardCount == maxRewardCount;

    public int CountGameRewards() => _rewardsConfig.CountGameRewards();

    public int GetNotRewardedCount<T>() where T : RewardModel => _rewardsConfig.GetNotRewardedList<T>().Count;

    public int GetNotRewardedPartsCount() => GetNotRewardedCount<SkeletonPartModel>();

    public int GetNotRewardedMembersCount() => GetNotRewardedCount<GroupMemberModel>();

    public bool TryGetSkeletonPart([NotNullWhen(true)] out SkeletonPartModel? model) => TryGetNotRewardedInternal(out model);

    public bool TryGetGroupMember([NotNullWhen(true)] out GroupMemberModel? model) => TryGetNotRewardedInternal(out model);

    public bool CheckRewarded(RewardModel model) => _rewardsConfig.userData.IsRewarded(model.Name);

    /// <summary>Marks the reward as placed, and saves.</summary>
    public void Reward(RewardModel model) => _rewardsConfig.Reward(model.Name);

    /// <summary>Whether the next part to place is the one that begins the skeleton.</summary>
    public bool IsFirstSkeletonPartOwned() => TryGetSkeletonPart(out var part) && IsFirstSkeletonPart(part);

    public bool IsFirstSkeletonPart(SkeletonPartModel model) => _rewardsConfig.IsFirstSkeletonPart(model);

    public bool IsSkeletonRewarded() => _rewardsConfig.IsSkeletonRewarded();

    public bool AreItemsRewarded() => _rewardsConfig.AreItemsRewarded();

    private bool TryGetNotRewardedInternal<T>([NotNullWhen(true)] out T? model) where T : RewardModel
    {
        model = _rewardsConfig.GetNotRewardedList<T>().FirstOrDefault();
        return model is not null;
    }
}
