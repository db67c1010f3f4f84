/*
 * Runs the museum scene: the handover of waiting exhibits and the zoom onto showcases. At the
 * scene's start, Reward either goes through OnReward and GetRewards or heads straight for the
 * tutorial, and both ways end by completing _finish. For each gift, GroupMemberRewarder shows and
 * lands the exhibit, OnRewardReceived records it, and TryPowerUpGroup then plays the showcase's
 * effects. The zoom is separate and hangs on _currentGroupCamera, which is null while the whole
 * museum is in view.
 */
using MiniGames.Core.UI;
using MiniGames.Games.Trainer;
using RateUs;
using Tivra.Game.AnimatorHelpers;
using Tivra.Game.CameraScale;
using Tivra.Game.Scenes;

namespace Reward;

/// <summary>Hands over the waiting exhibits one by one when the scene starts, and zooms onto a showcase that is tapped.</summary>
public sealed class GroupsController : Component
{
    public float _startDelay = 0.5f;
    public float _rewardDelay = 0.5f;
    public required List<GroupController> _groups;
    public required List<GroupCamera> _cameras;
    public required RewardContext _rewardContext;
    public required GroupMemberRewarder _groupMemberRewarder;
    public required Skeleton.Skeleton _skeleton;
    public required ProgressBarController _progressBarController;

    /// <summary>All that takes the pointer while gifts are handed over.</summary>
    public required CanvasRaycaster[] _allowedRaycasters;

    public required VisibleAnimation[] _hideOnReward;
    public required CarrierTweenPosition _carrierPosition;
    public required UiActivator _uiActivator;

    [Inject(RewardInstaller.TutorialId)] private readonly IMessage _tutor = null!;
    [Inject] private readonly ISceneEvents _sceneEvents = null!;
    [Inject] private readonly RateUsController _rateUsController = null!;

    private readonly PromiseCompletionSource _finish = new();
    private RaycastersLock _raycastersLock = null!;
    private List<GroupMember> _groupMembers = [];
    private GroupCamera? _currentGroupCamera;
    private float _initScale = 1f;
    private Vector3 _initPosition;

    /// <summary>Completes when the gifts and the tutorial message are over.</summary>
    public Promise WaitFinishAsync() => _finish.promise;

    /// <summary>
    /// Both branches start work bound to the scene object and return at once; WaitFinishAsync tells
    /// when it is over.
    /// </summary>
    public void Reward(List<GroupMember> members)
    {
        if (_rewardContext.GetNotRewardedMembersCount() > 0)
            SceneObject.Promise(OnReward, members);
        else
            SceneObject.Promise(ShowTutorialAndFinish);
    }

    public void OnGroupClick(float scale, GroupCamera camera)
    {
        if (camera == _currentGroupCamera)
            return;

        // The way back is stored only when zooming in from the full view. Going from one showcase
        // straight to another keeps the first position and scale, and leaves the panels as they
        // are.
        if (_currentGroupCamera is null)
        {
            (_initPosition, _initScale) = (_carrierPosition.position, _carrierPosition.orthoScale);
            SceneObject.Promise<Func<Promise>>(SwitchInterface, _uiActivator.OnActivate);
        }
        _currentGroupCamera = camera;
        // Nothing is awaited here, so the camera moves while the panels change over.
        SceneObject.Promise(_carrierPosition.MoveAsync, camera.moveTarget.Position, scale);
    }

    public void OnBackClick()
    {
        if (_currentGroupCamera is null)
            return;

        // Cleared before the move starts, so that a second tap on back does nothing, and the next
        // tap on a showcase stores a new way back.
        _currentGroupCamera = null;
        SceneObject.Promise<Func<Promise>>(SwitchInterface, _uiActivator.OnDeactivate);
        SceneObject.Promise(_carrierPosition.MoveAsync, _initPosition, _initScale);
    }

    protected override void OnCreate()
    {
        _raycastersLock = new RaycastersLock(_allowedRaycasters);
        _sceneEvents.start += OnSceneStart;
        _groupMembers = [.. _groups.SelectMany(group => group.members)];
        foreach (var member in _groupMembers)
        {
            // Sets the exhibits to the recorded state before listening. Init raises no event, so
            // exhibits from earlier visits are not recorded or sounded again.
            member.Init(_rewardContext.CheckRewarded(member.model));
            member.onReceive += OnRewardReceived;
        }
    }

    protected override void OnEnable() => _cameras.ForEach(camera => camera.onClick += OnGroupClick);

    protected override void OnDisable() => _cameras.ForEach(camera => camera.onClick -= OnGroupClick);

    protected override void OnDestroy() => _sceneEvents.start -= OnSceneStart;

    private void OnSceneStart() => Reward(_groupMembers);

    private async Promise OnReward(List<GroupMember> members)
    {
        await Timeline.Delay(_startDelay, unscaled: true);
        await GetRewards(members);
        await ShowTutorialAndFinish();
    }

    /// <summary>
    /// The tutorial is shown only if the first skeleton part is owned, but _finish completes either
    /// way, so whoever waits is not held up.
    /// </summary>
    private async Promise ShowTutorialAndFinish()
    {
        if (_rewardContext.IsFirstSkeletonPartOwned())
            await ShowTutorialAsync();
        _finish.SetResult();
    }

    private Promise ShowTutorialAsync() => _tutor.ShowDialog();

    private async Promise GetRewards(List<GroupMember> members)
    {
        // Taken once, before the loop, because recording gifts changes what is still waiting. Were
        // it read again at each turn and fell by one per gift, four gifts would stop after two.
        var count = _rewardContext.GetNotRewardedMembersCount();
        // The lock spans the whole handover, effects included, and is released on leaving the
        // block, before the skeleton is built.
        using (_raycastersLock.Lock().ReleaseOnTerminate())
        {
            SetHideOnRewardVisible(false);
            for (var given = 0; given < count && _rewardContext.TryGetGroupMember(out var model); given++)
            {
                // The pause goes between gifts only; the first has already had _startDelay.
                if (given > 0)
                    await Timeline.Delay(_rewardDelay, unscaled: true);
                await _groupMemberRewarder.Reward(model, members);
                // Must follow Reward, since it judges the group by records that now include this
                // exhibit.
                await TryPowerUpGroup(model);
            }
            SetHideOnRewardVisible(true);
        }

        // Reached only through OnReward, so a visit without waiting gifts does not replay the
        // building of the skeleton.
        if (_rewardContext.isAllRewarded)
            await _skeleton.PlayBuildVfx();
    }

    /// <summary>
    /// Records first, so that the progress bar is updated after the new exhibit counts.
    /// </summary>
    private void OnRewardReceived(GroupMember member)
    {
        _rewardContext.Reward(member.model);
        _progressBarController.UpdateUi();
        _progressBarController.PlayIncrementSound();
    }

    /// <summary>
    /// Wire, lamp, rating and main wire follow one another, each awaited. The main wire runs only
    /// for a full showcase. An exhibit that belongs to no group has nothing to power and returns
    /// early.
    /// </summary>
    private async Promise TryPowerUpGroup(GroupMemberModel model)
    {
        if (GetGroupControllerByModel(model) is not { } group)
            return;

        // Members still shown as silhouettes ignore this call, so only exhibits in place sparkle.
        group.members.ForEach(member => member.PlayOnNewInGroup());
        var isComplete = IsGroupRewarded(group);
        await group.PlayGroupWireVfx();
        await group.PlayLampVfx(isComplete);
        await Rate();
        if (isComplete)
            await group.PlayMainWireVfx();
    }

    /// <summary>
    /// Asks after the first, third, fifth exhibit and so on, counted over all showcases and visits
    /// rather than this handover alone.
    /// </summary>
    private async Promise Rate()
    {
        if (int.IsOddInteger(GetRewardedMemberCount()))
            await _rateUsController.Rate();
    }

    private GroupController? GetGroupControllerByModel(GroupMemberModel model) =>
        _groups.Find(group => group.members.Exists(member => member.model == model));

    private bool IsGroupRewarded(GroupController group) => group.members.TrueForAll(IsPlaced);

    private int GetRewardedMemberCount() => _groupMembers.Count(IsPlaced);

    /// <summary>
    /// Goes by the record in the reward context, not by the member's own isActive.
    /// </summary>
    private bool IsPlaced(GroupMember member) => _rewardContext.CheckRewarded(member.model);

    // No second zoom may start while the panels change over.
    private async Promise SwitchInterface(Func<Promise> changeOver)
    {
        // Switching off the colliders stops taps on the showcases, while allowZoom on each camera
        // is left untouched.
        SetGroupCamerasEnabled(false);
        await changeOver();
        SetGroupCamerasEnabled(true);
    }

    private void SetGroupCamerasEnabled(bool isEnabled) => _cameras.ForEach(camera => camera.collider.Enabled = isEnabled);

    private void SetHideOnRewardVisible(bool isVisible) => Array.ForEach(_hideOnReward, item => item.visible = isVisible);
}
