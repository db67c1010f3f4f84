/*
 * Puts the exhibit's icon into the box before the base class opens it, using a view map built once
 * on creation.
 */
using Reward;

namespace GameMap.Reward;

/// <summary>The box of an exhibit.</summary>
public sealed class RewardCollectionsScenario : RewardBoxScenario<GroupMemberModel>
{
    public required Image _rewardUIImage;
    public required RewardsViewsConfig _rewardsViewsConfig;

    private RewardsViewMap _rewardsView = null!;

    public override Promise RunScenario(GroupMemberModel model)
    {
        _rewardsView.ShowIcon(model, _rewardUIImage);
        return Open(model);
    }

    protected override void OnCreate()
    {
        // The base call must stay, since it subscribes the handler that makes the reward owned.
        base.OnCreate();
        _rewardsView = _rewardsViewsConfig.Map();
    }
}
