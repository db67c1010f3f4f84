/*
 * Registers the assigned components and user data in the container, where injected fields
 * elsewhere find them. InstallBindings binds first, then loads the user files, starts localization
 * from the user's progress and applies the settings. Deep linking is initialized separately, in
 * OnStart. The localization controller is used here without being bound, so it cannot be injected
 * through this installer.
 */
using Analytics;
using App;
using Common;
using DataModels;
using DataModels.UserData;
using Localization;
using MiniGames.Core;
using Pelko.Pool;
using ScenesLoading;
using Tivra.Audio;
using Tivra.Game.Patterns;
using Tivra.Game.Scenes;
using Tivra.LocalNotifications;
using Tivra.Storage.UserFiles;
using Tivra.Storage.UserModel.UserInfo;

namespace Installers;

/// <summary>Fills the project-wide container, then loads the user files and puts the stored settings into force.</summary>
public sealed class RootInstaller : Installer
{
    public required RootGameConfig gameConfig;
    public required TransitionLoaderComponent loader;
    public required FaderLoaderComponent faderLoader;
    public required SceneEvents sceneEvents;
    public required TivraAudio tivraAudio;
    public required UserSettingsConfig userSettings;
    public required UserProgressConfig userProgress;
    public required UserRewardsConfig userRewards;
    public required UserInfoConfig userInfo;
    public required UserRateConfig userRate;
    public required UserFilesConfig userFiles;
    public required LocalizationController localizationController;
    public required DeepLinkingController deepLinkingController;
    public required GameRewardController gameRewardController;
    public required NotificationsController notificationsController;
    public required DebugController debugController;
    public required GlobalSettingsController globalSettingsController;
    public required FaderComponent transitionFader;
    public required FaderComponent gameFader;
    public required EventBusComponent eventBus;
    public required FurloAnalytics analytics;

    public override void InstallBindings()
    {
        Container.BindInstance(gameConfig);
        // A type argument binds the object under that interface; without one, the type is inferred
        // from the field's own class. This loader is the unnamed one, which a plain request for
        // IScenesLoader gets.
        Container.BindInstance<IScenesLoader>(loader);
        Container.BindInstance<IScenesLoader>(faderLoader, "FaderLoader");
        Container.BindInstance<ISceneEvents>(sceneEvents);
        Container.BindInstance<ITivraAudio>(tivraAudio);
        Container.BindInstance(userSettings);
        Container.BindInstance(userProgress);
        Container.BindInstance(userRewards);
        Container.BindInstance(userInfo);
        Container.BindInstance(userRate);
        Container.BindInstance(userFiles);
        Container.BindInstance(deepLinkingController);
        Container.BindInstance(gameRewardController);
        Container.BindInstance(notificationsController);
        Container.BindInstance(debugController);
        Container.BindInstance(globalSettingsController);
        Container.BindInterfacesAndSelf<InstancePool>();
        // Two faders share one interface, so a name tells them apart. The string must match the
        // one in the Inject attribute, as in both loader components, which ask for
        // "TransitionFader".
        Container.BindInstance<IFader>(transitionFader, "TransitionFader");
        Container.BindInstance<IFader>(gameFader, "GameFader");
        Container.BindInstance<IEventBus>(eventBus);
        Container.BindInstance(analytics);

        // Loading comes before the next two calls because they work on user data: moved below
        // them, the language and settings would be set up before the stored values had been read.
        userFiles.LoadFiles();
        localizationController.Initialize(userProgress);
        userSettings.Apply();
    }

    protected override void OnStart() => deepLinkingController.Initialize();
}
