/*
 * Writes the count of waiting rewards on creation and again after each OwnItemSignal, which
 * RewardBoxScenario fires once the reward is owned.
 */
using DataModels.UserData;
using Tivra.Game.Text;

namespace GameMap.Reward.UI;

/// <summary>Shows how many rewards wait in the museum, and hides while none do.</summary>
public sealed class RewardCounter : Component
{
    public required TextAdapter _text;

    [Inject] private readonly UserRewardsConfig _rewardsConfig = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    public void UpdateText()
    {
        var waiting = _rewardsConfig.userData.GetNotRewardedCount();
        _text.text = $"{waiting}";
        SceneObject.Active = waiting > 0;
    }

    protected override void OnCreate()
    {
        // The subscription lasts until OnDestroy, not just while the object is active, so a
        // counter hidden at 0 can show itself again.
        _signalBus.Subscribe<OwnItemSignal>(OnOwnItem);
        UpdateText();
    }

    protected override void OnDestroy() => _signalBus.Unsubscribe<OwnItemSignal>(OnOwnItem);

    private void OnOwnItem(OwnItemSignal signal) => UpdateText();
}
