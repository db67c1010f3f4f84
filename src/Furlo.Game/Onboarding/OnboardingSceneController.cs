using DataModels.UserData;
using Tivra.Game.Scenes;

namespace Onboarding;

/// <summary>Shows the introduction's screens in turn, once for each installation, and goes on to the next scene.</summary>
public sealed class OnboardingSceneController : Component
{
    public required SceneField _nextScene;
    public required List<BaseScreenController> _screenControllers;

    [Inject] private readonly IScenesLoader _sceneLoader = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    protected override void OnStart()
    {
        foreach (var screen in _screenControllers)
            screen.Initialize();
        SceneObject.Promise(Scenario);
    }

    private async Promise Scenario()
    {
        if (!_userProgress.userData.OnboardingShown)
        {
            await ShowScreens();
            _userProgress.userData.OnboardingShown = true;
            _userProgress.Save();
        }

        _sceneLoader.LoadScene(_nextScene);
    }

    private async Promise ShowScreens()
    {
        BaseScreenController? previous = null;
        foreach (var screen in _screenControllers)
        {
            previous?.Hide().Forget();
            await screen.Show();
            await screen.Scenario();
            previous = screen;
        }

        if (previous is not null)
            await previous.Hide();
    }
}
