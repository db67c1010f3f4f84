using DataModels.UserData;
using MiniGames.Core;
using MiniGames.Core.UI;
using Reward;
using Tivra.LocalNotifications;

namespace GameMap.Reward;

/// <summary>Opens a box for each reward that was won and not yet picked up: bones first, then exhibits.</summary>
public sealed class RewardScenario : GameScenario
{
    /// <summary>Reminders are offered when this many rewards have been won.</summary>
    private const int RewardsBeforeReminders = 2;

    [Inject] private readonly UserRewardsConfig _rewardsConfig = null!;
    [Inject] private readonly GameRewardController _gameRewardController = null!;
    [Inject] private readonly RewardSkeletonScenario _rewardSkeleton = null!;
    [Inject] private readonly RewardCollectionsScenario _collectionsScenario = null!;
    [Inject] private readonly NotificationsController _notificationsController = null!;
    [Inject(NotificationsController.DialogId)] private readonly IDialog<DialogResult> _notificationsDialog = null!;

    protected override async Promise OnRunScenario()
    {
        // A won level whose prize is missing would keep a box beside it that nothing opens.
        _gameRewardController.ReceivePrizesOfWonLevels();
        var parts = _rewardsConfig.GetOwnList<SkeletonPartModel>();
        foreach (var part in parts)
            await _rewardSkeleton.RunScenario(part);

        var members = _rewardsConfig.GetOwnList<GroupMemberModel>();
        foreach (var member in members)
            await _collectionsScenario.RunScenario(member);

        WinDialog.MiniGameCompleted = false;

        if (parts.Count + members.Count > 0 && _rewardsConfig.userData.receivedCount == RewardsBeforeReminders)
        {
            await _notificationsController.AskForNotifications(_notificationsDialog);
            _notificationsController.ScheduleIfUserAllow();
        }
    }
}
