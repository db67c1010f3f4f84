/*
 * Compares the count of game rewards with their maximum once, at creation, and switches the whole
 * object off unless they are equal. A click shows the dialog; any answer but OK ends there, while
 * OK clears the rewards and the progress, saves both and loads the reward scene.
 */
using DataModels;
using DataModels.UserData;
using MiniGames.Core.UI;
using Tivra.Game.Scenes;

namespace Reward;

/// <summary>Empties the museum and locks the map again, after asking. It is there only when every showcase is full.</summary>
public sealed class ProgressResetButton : Component
{
    public required RewardContext _rewardContext;

    [Inject(RewardInstaller.ResetDialogId)] private readonly IDialog<DialogResult> _progressResetDialog = null!;
    [Inject] private readonly UserRewardsConfig _userRewards = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;
    [Inject] private readonly IScenesLoader _loader = null!;
    [Inject] private readonly RootGameConfig _gameConfig = null!;

    private Button _button = null!;

    public bool IsAllFinished() => _userRewards.CountGameRewards() == _rewardContext.maxGamesRewardCount;

    protected override void OnCreate()
    {
        SceneObject.Active = IsAllFinished();
        _button = RequireComponent<Button>();
        _button.Clicked += OnClick;
    }

    private void OnClick() => SceneObject.Promise(OnClickAsync);

    private async Promise OnClickAsync()
    {
        // Off while the dialog is open, so that a second click cannot ask again.
        _button.Enabled = false;
        var answer = await _progressResetDialog.ShowDialog();
        _button.Enabled = true;
        if (answer != DialogResult.OK)
            return;

        // Both stores are cleared and saved before the scene loads, because Skeleton and this
        // button read the rewards when they are created.
        _userRewards.userData.ProgressReset();
        _userProgress.userData.ProgressReset();
        _userRewards.Save();
        _userProgress.Save();
        _loader.LoadScene(_gameConfig.rewardScene);
    }
}

/// <summary>Asks whether to begin again. Its words are part of the window.</summary>
public sealed class ProgressResetDialog : YesNoDialog
{
    public override void SetTexts() { }
}
