using DataModels.UserData;

namespace Reward;

/// <summary>The pictures of the rewards; each reward has one entry at most.</summary>
public sealed class RewardsViewsConfig : Asset
{
    public RewardViewConfig[] _viewModels = [];

    public RewardsViewMap Map() => new(_viewModels);
}

/// <summary>Finds the pictures of a reward.</summary>
public sealed class RewardsViewMap(RewardViewConfig[] views)
{
    private readonly Dictionary<RewardModel, RewardViewConfig> _map = views.ToDictionary(view => view.reward);

    public RewardViewConfig? FindView(RewardModel model) => _map.GetValueOrDefault(model);

    /// <summary>A reward without an icon shows nothing, rather than the plain box of an empty image.</summary>
    public void ShowIcon(RewardModel model, Image image)
    {
        image.Sprite = FindView(model)?.icon;
        image.Enabled = image.Sprite is not null;
    }
}
