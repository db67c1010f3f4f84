using Furlo.Staging;
using Installers;

namespace Onboarding.Staging;

/// <summary>A welcome party on the lawn: Furlo asks two questions, shows his map and names the games.</summary>
internal sealed class OnboardingScene : GameScene
{
    protected override void Build(SceneBuilder scene)
    {
        WorldCamera.Add(scene);
        Lawn.Add(scene);
        Music.Add(scene, "fair");
        var furlo = Cast.Furlo(scene, at: new(-9.6f, -9.5f)).Scaled(1.3f).Sorted(Lawn.GuestOrder);
        furlo.Root.With(new WhenStarted(() => furlo.Lines.Play(Voices.Hello)));
        var screens = new OnboardingScreens(scene.AddCanvas("Screens").SceneObject, furlo);

        scene.With(new OnboardingInstaller { _uiFader = Dialogs.Dimmer(scene, "Fader") });
        scene.Add("Controller").With(new OnboardingSceneController
        {
            _nextScene = new(ScenePaths.Map),
            _screenControllers = [screens.AddAge(), screens.AddOperations(), screens.AddIsland(), screens.AddGames()],
        });
    }
}
