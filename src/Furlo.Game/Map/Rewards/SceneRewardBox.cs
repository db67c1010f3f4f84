using DataModels;
using DataModels.UserData;

namespace GameMap.Reward;

/// <summary>The closed box that stands at a level until its prize has been picked up.</summary>
public sealed class SceneRewardBox : Component
{
    public required GameMapModel _gameMapModel;
    public required int _rewardIndex;
    public required Animator _animator;
    public string _selectTrigger = "Select";
    public string _ownTrigger = "Own";

    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly UserRewardsConfig _rewardsConfig = null!;

    // Looked up at each use: the level's button may select the box before the box is created.
    private string PrizeId => _gameMapModel.GetByIndex(_rewardIndex).reward.Name;

    public void SetSelected()
    {
        if (!_rewardsConfig.userData.IsOwned(PrizeId))
            _animator.SetTrigger(_selectTrigger);
    }

    protected override void OnCreate()
    {
        _signalBus.Subscribe<OwnItemSignal>(OnOwnItem);
        if (_rewardsConfig.userData.IsOwned(PrizeId))
            SceneObject.Active = false;
    }

    protected override void OnDestroy() => _signalBus.Unsubscribe<OwnItemSignal>(OnOwnItem);

    private void OnOwnItem(OwnItemSignal signal)
    {
        if (_rewardsConfig.userData.IsReceived(PrizeId))
            _animator.SetTrigger(_ownTrigger);
    }
}
