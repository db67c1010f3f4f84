/*
 * Picks the bone's picture, opens the box through the base class, and after the first box records
 * that the hints were seen.
 */
using DataModels.UserData;
using Reward;

namespace GameMap.Reward;

/// <summary>The box of a bone. The very first one comes with hints.</summary>
public sealed class RewardSkeletonScenario : RewardBoxScenario<SkeletonPartModel>
{
    public required RewardBoxPart _rewardBoxPart;
    public List<SceneObject> _firstTimeObjects = [];

    [Inject] private readonly UserProgressConfig _userProgress = null!;

    public override async Promise RunScenario(SkeletonPartModel model)
    {
        var isFirstTime = !_userProgress.userData.rewardTutorialFinished;
        // Set on every run, so hints shown for one bone are hidden for the next.
        _firstTimeObjects.ForEach(hint => hint.Active = isFirstTime);
        _rewardBoxPart.SetSkeletonPart(model);
        await Open(model);
        if (!isFirstTime)
            return;

        // Stored only after the box has closed, so a first box that is cut short brings the hints
        // again.
        _userProgress.userData.rewardTutorialFinished = true;
        _userProgress.Save();
    }
}
