namespace DataModels.UserData;

/// <summary>A collectible. Its asset name is its id in the stored rewards.</summary>
public abstract class RewardModel : Asset
{
    public RewardCollectionModel? _collection;
}

/// <summary>Names a collection that rewards may belong to.</summary>
public sealed class RewardCollectionModel : Asset;
