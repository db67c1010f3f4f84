using DataModels.UserData;

namespace GameMap;

/// <summary>Shows, on the very first run, where to tap.</summary>
public sealed class TutorialScenario : Component
{
    public required HelpingHand _helpingHand;
    public required Transform _tutorialTapTarget;

    [Inject] private readonly UserProgressConfig _userProgress = null!;

    public async Promise RunScenario()
    {
        if (_userProgress.userData.firstTutorialFinished)
            return;

        // Saved before the hint, which the child's tap cuts short.
        _userProgress.userData.firstTutorialFinished = true;
        _userProgress.Save();
        await _helpingHand.ShowTap(_tutorialTapTarget.Position);
    }
}
