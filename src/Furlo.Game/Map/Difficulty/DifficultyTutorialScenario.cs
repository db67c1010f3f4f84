/*
 * Checks the stored progress, then shows the window and waits for it to close before recording
 * that the offer was made.
 */
using DataModels.UserData;
using MiniGames.Core;
using MiniGames.Core.UI;

namespace GameMap;

/// <summary>Offers the difficulty window once, after the child has played and while no level is left unfinished.</summary>
public sealed class DifficultyTutorialScenario : GameScenario
{
    [Inject] private readonly UserProgressConfig _userProgress = null!;
    [Inject(DifficultySettings.BindingId)] private readonly IDialog<DifficultySettingsResult> _difficultySettings = null!;

    protected override async Promise OnRunScenario()
    {
        var progress = _userProgress.userData;
        // Unlocked index 0 with last launched -1 counts as not having played; either index going
        // higher is enough.
        var hasPlayed = progress.UnlockedLevelIndex >= 1 || progress.LastLaunchedIndex >= 0;
        if (progress.difficultyTutorialFinished || !hasPlayed || progress.GameMapButtonIndex != -1)
            return;

        await _difficultySettings.ShowDialog();
        // Set only after the window closes, so quitting while it is open leaves the offer pending.
        _userProgress.userData.difficultyTutorialFinished = true;
        _userProgress.Save();
    }
}
