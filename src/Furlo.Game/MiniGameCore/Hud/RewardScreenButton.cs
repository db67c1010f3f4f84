/*
 * Loads the reward scene on a click, after noting in the user's progress which menu it was opened
 * from.
 */
using DataModels;
using DataModels.UserData;
using Tivra.Game.Scenes;

namespace MiniGames.Core.UI;

/// <summary>Opens the museum, and notes where its way back leads.</summary>
public sealed class RewardScreenButton : Component
{
    public bool _launchFromTrainerMenu;

    [Inject] private readonly RootGameConfig _gameConfig = null!;
    [Inject] private readonly IScenesLoader _loader = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    protected override void OnCreate() => RequireComponent<Button>().Clicked += OpenMuseum;

    private void OpenMuseum()
    {
        // Written for true and false alike, so no earlier launch leaves its mark; LeaveGame reads
        // the same flag to choose its scene.
        _userProgress.userData.LaunchedFromTrainerMenu = _launchFromTrainerMenu;
        _loader.LoadScene(_gameConfig.rewardScene);
    }
}
