/*
 * Places the camera's body by one of two paths, chosen by whether the first tutorial is finished.
 * If it is, OnCreate jumps to a level button and ShowMap returns at once; if not, OnCreate leaves
 * the position alone and ShowMap plays the flight, completing when it ends.
 */
using DataModels.UserData;
using Tivra.Core;

namespace GameMap;

/// <summary>Starts the camera at the level last launched, or else the next one. On the first run it flies in instead.</summary>
public sealed class CameraPositionController : Component
{
    public const float IntroStartX = -105f;
    private const float IntroEndX = -210f;
    private const float IntroSeconds = 2f;

    public required Transform _gameButtonRoot;

    [Inject] private readonly UserProgressConfig _userProgressConfig = null!;

    private Body _rigidbody = null!;

    public async Promise ShowMap()
    {
        if (_userProgressConfig.userData.firstTutorialFinished)
            return;

        _rigidbody.SetX(IntroStartX);
        await Tween.Value(() => _rigidbody.Position.X, _rigidbody.SetX, IntroEndX, IntroSeconds)
            .WithEase(Ease.InOutSine)
            .WithTarget(_rigidbody);
    }

    protected override void OnCreate()
    {
        _rigidbody = RequireComponent<Body>();
        var progress = _userProgressConfig.userData;
        if (!progress.firstTutorialFinished)
            return;

        // Inactive buttons are included because leaving them out would shift the positions that
        // the stored index refers to.
        var buttons = _gameButtonRoot.GetComponentsInChildren<GameMapSceneSwitcherButton>(includeInactive: true);
        // An index of -1 means no launch is recorded, so the unlocked level is used.
        var index = progress.LastLaunchedIndex != -1 ? progress.LastLaunchedIndex : progress.UnlockedLevelIndex;
        _rigidbody.SetX(buttons[Math.Clamp(index, 0, buttons.Length - 1)].Transform.Position.X);
    }
}
