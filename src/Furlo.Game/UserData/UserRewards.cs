namespace DataModels.UserData;

/// <summary>The ids of the rewards at each stage: received (won), owned (picked up on the map), rewarded (placed).</summary>
[StoredRecord]
public sealed class UserRewards
{
    [Stored] private readonly string?[] _receiveOrder = new string?[DigitsConstants.Count];
    [Stored] private readonly List<string> _received = [];
    [Stored] private readonly List<string> _owned = [];
    [Stored] private readonly List<string> _rewarded = [];

    public int receivedCount => _received.Count;

    public int rewardCount => _rewarded.Count;

    public void Receive(string id) => AddOnce(_received, id);

    /// <summary>Receives a skeleton part and notes the trainer digit that earned it.</summary>
    public void Receive(string id, int digit)
    {
        if (IsReceived(id))
            return;

        _receiveOrder[DigitsConstants.DigitToIndex(digit)] = id;
        _received.Add(id);
    }

    public void Own(string id) => AddOnce(_owned, id);

    public void Reward(string id) => AddOnce(_rewarded, id);

    public bool IsReceived(string id) => _received.Contains(id);

    public bool IsReceived(int digit) => !string.IsNullOrEmpty(GetRewardForDigit(digit));

    public bool IsReceived(string id, int digit) => GetRewardForDigit(digit) == id;

    public bool IsOwned(string id) => _owned.Contains(id);

    public bool IsRewarded(string id) => _rewarded.Contains(id);

    public string? ReceivedAtOrder(int digit) => GetRewardForDigit(digit);

    public string? GetRewardForDigit(int digit) => _receiveOrder[DigitsConstants.DigitToIndex(digit)];

    public int FirstNotReceivedDigit()
    {
        var index = Array.FindIndex(_receiveOrder, string.IsNullOrEmpty);
        return index >= 0 ? DigitsConstants.IndexToDigit(index) : -1;
    }

    /// <summary>The rewards waiting in the museum: owned and not yet placed.</summary>
    public List<string> GetNotRewardedList() => [.. _owned.Except(_rewarded)];

    public int GetNotRewardedCount() => GetNotRewardedList().Count;

    /// <summary>The rewards waiting on the map: received and not yet owned.</summary>
    public List<string> GetOwnedRewards() => [.. _received.Except(_owned)];

    public int GetOwnedRewardsCount() => GetOwnedRewards().Count;

    /// <summary>Empties the three stages; the per-digit slots keep their ids.</summary>
    public void Clear()
    {
        _received.Clear();
        _owned.Clear();
        _rewarded.Clear();
    }

    public void ProgressReset()
    {
        Clear();
        Array.Fill(_receiveOrder, "");
    }

    private static void AddOnce(List<string> stage, string id)
    {
        if (!stage.Contains(id))
            stage.Add(id);
    }
}
