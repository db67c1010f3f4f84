using DataModels;
using Tivra.Game.Scenes;

namespace Installers;

/// <summary>Binds the source of the games' menu pictures.</summary>
public sealed class GameViewsInstaller : Installer
{
    public required Template<GameViewsSource> viewsSource;

    public override void InstallBindings() => Container.BindFromTemplate(viewsSource);
}

/// <summary>Binds the onboarding scene's fader.</summary>
public sealed class OnboardingInstaller : Installer
{
    public required FaderComponent _uiFader;

    public override void InstallBindings() => Container.BindInstance<IFader>(_uiFader, "UIFader");
}
