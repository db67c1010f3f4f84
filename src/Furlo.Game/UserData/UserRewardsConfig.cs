using Tivra.Storage.UserModel;

namespace DataModels.UserData;

/// <summary>Owns the stored reward stages and knows every reward that can be won.</summary>
public sealed class UserRewardsConfig : TivraUserModel<UserRewards>
{
    /// <summary>The skeleton parts, in the order in which they are granted.</summary>
    public RewardModel[] _trainerRewards = [];

    /// <summary>The items of the showcases.</summary>
    public RewardModel[] _gamesRewards = [];

    public int maxRewardCount => _trainerRewards.Length + _gamesRewards.Length;

    public int maxGamesRewardCount => _gamesRewards.Length;

    public int CountGameRewards() => _gamesRewards.Count(IsPlaced);

    public RewardModel[] GetAllRewards() => [.. _trainerRewards, .. _gamesRewards];

    public bool IsFirstSkeletonPart(RewardModel model) => model == _trainerRewards[0];

    public bool IsSkeletonRewarded() => _trainerRewards.All(IsPlaced);

    public bool AreItemsRewarded() => _gamesRewards.All(IsPlaced);

    /// <summary>Returns the reward, or null when it had been received before.</summary>
    public RewardModel? ReceiveGameReward(RewardModel reward)
    {
        if (userData.IsReceived(reward.Name))
            return null;

        userData.Receive(reward.Name);
        Save();
        return reward;
    }

    /// <summary>Receives, with one save, each of the rewards that no stage holds yet. The others are left as they are.</summary>
    public void ReceiveMissing(IEnumerable<RewardModel> rewards)
    {
        var missing = rewards.Where(reward => !IsInAnyStage(reward.Name)).ToList();
        if (missing.Count == 0)
            return;

        missing.ForEach(reward => userData.Receive(reward.Name));
        Save();
    }

    /// <summary>Grants the next skeleton part, or nothing when the digit has earned one or none is left.</summary>
    public RewardModel? ReceiveTrainerReward(int digit)
    {
        if (userData.IsReceived(digit) || Array.Find(_trainerRewards, part => !userData.IsReceived(part.Name)) is not { } reward)
            return null;

        userData.Receive(reward.Name, digit);
        Save();
        return reward;
    }

    public void Own(string id)
    {
        userData.Own(id);
        Save();
    }

    public void Reward(string id)
    {
        userData.Reward(id);
        Save();
    }

    public List<T> GetNotRewardedList<T>() where T : RewardModel => GetList<T>(userData.GetNotRewardedList());

    public List<T> GetOwnList<T>() where T : RewardModel => GetList<T>(userData.GetOwnedRewards());

    /// <summary>Developer shortcut: everything is placed but the last skeleton part.</summary>
    public void ApplyExceptOnePart() => PlaceAllExcept(_trainerRewards[^1]);

    /// <summary>Developer shortcut: everything is placed but the last item.</summary>
    public void ApplyExceptOneItem() => PlaceAllExcept(_gamesRewards[^1]);

    private bool IsPlaced(RewardModel reward) => userData.IsRewarded(reward.Name);

    private bool IsInAnyStage(string id) => userData.IsReceived(id) || userData.IsOwned(id) || userData.IsRewarded(id);

    private List<T> GetList<T>(List<string> ids) => [.. GetAllRewards().Where(reward => ids.Contains(reward.Name)).OfType<T>()];

    private void PlaceAllExcept(RewardModel waiting)
    {
        userData.Clear();
        foreach (var reward in GetAllRewards())
        {
            userData.Receive(reward.Name);
            userData.Own(reward.Name);
            if (reward != waiting)
                userData.Reward(reward.Name);
        }
        Save();
    }
}
