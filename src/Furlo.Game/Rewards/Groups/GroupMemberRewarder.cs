/*
 * Runs the handover of a single exhibit, from popup to showcase. Reward wraps TryGetReward and
 * lets the popup take the pointer only meanwhile. TryGetReward waits in turn for the popup to
 * show, the click, the popup to hide and the flight, and ends with the member's Receive. That call
 * raises onReceive, through which GroupsController records the reward.
 */
namespace Reward;

/// <summary>The gift popup: shows an exhibit until the child takes it, then flies it to its place.</summary>
public sealed class GroupMemberRewarder : TwoCameraView
{
    public required Image _icon;
    public required CanvasGroup _canvasGroup;
    public required Button _getRewardButton;
    public required RewardContext _rewardContext;
    public required RewardsViewsConfig _rewardsViewsConfig;

    /// <summary>What flies. Without a <see cref="GroupMemberRewardVfx"/> on it, the exhibit lands without a flight.</summary>
    public required Template<Transform> _vfxPrefab;

    public required Transform _vfxRoot;
    public required Animator _animator;
    public string _animatorShowTrigger = "Show";
    public string _animatorHideTrigger = "Hide";
    public string _animatorHiddenState = "Hidden";
    public string _animatorVisibleState = "Visible";

    private RewardsViewMap _rewardsViewMap = null!;

    public async Promise Reward(GroupMemberModel model, List<GroupMember> members)
    {
        _canvasGroup.BlocksPointer = true;
        await TryGetReward(model, members);
        _canvasGroup.BlocksPointer = false;
    }

    public async Promise TryGetReward(GroupMemberModel model, List<GroupMember> members)
    {
        // With no place for the exhibit there is nobody to raise onReceive, so the reward is
        // recorded directly and the popup is skipped.
        if (members.Find(candidate => candidate.model == model) is not { } member)
        {
            Log.Error($"[GroupMemberRewarder][TryGetReward] Cant find member with model {model.Name} in groups");
            _rewardContext.Reward(model);
            return;
        }

        _rewardsViewMap.ShowIcon(model, _icon);
        _animator.SetTrigger(_animatorShowTrigger);
        await _animator.WaitStateAsync(_animatorVisibleState);
        await _getRewardButton.WaitClickAsync();

        _animator.SetTrigger(_animatorHideTrigger);
        // Made before the wait, so that the gift springs up while the popup is still hiding.
        var effect = Instantiate(_vfxPrefab, _vfxRoot);
        await _animator.WaitStateAsync(_animatorHiddenState);
        if (effect.TryGetComponent<GroupMemberRewardVfx>(out var flight))
        {
            // The gift flies in the interface, under another camera than the showcase, so the
            // member's position is converted first.
            flight.SetTarget(SetToScreenPosition(member.Transform.Position).XY());
            await flight.Move();
            flight.SceneObject.DestroyNow();
        }
        // Comes after the flight, because it swaps the silhouette for the exhibit.
        member.Receive();
    }

    /// <summary>The point of the interface that lies over a point of the world.</summary>
    public Vector3 SetToScreenPosition(Vector3 worldPosition) =>
        UiCamera.ScreenToWorld(WorldCamera.WorldToScreen(worldPosition)).ToVector3();

    protected override void OnCreate()
    {
        base.OnCreate();
        _rewardsViewMap = _rewardsViewsConfig.Map();
    }
}
