using Analytics;
using App;
using App.Staging;
using Common;
using Installers;
using Localization;
using MiniGames.Core;
using ScenesLoading;
using Tivra.Analytics;
using Tivra.Analytics.YandexAppMetrica;
using Tivra.Game.Patterns;
using Tivra.Game.Scenes;
using Tivra.LocalNotifications.Staging;

namespace Furlo.Staging;

/// <summary>The objects that last for the whole run: scene loading, sound, the two faders and the shell's controllers.</summary>
internal static class ProjectObjects
{
    public static void Build(SceneObject project)
    {
        // From the very start, so that the debug console misses nothing.
        _ = LogHistory.Current;
        ConfigureAnalytics();

        var audio = Sounds.AddService(project);
        var sceneEvents = project.Add("Loader").With(new SceneEvents());
        sceneEvents.With(new AudioMuter { _tivraAudio = audio, _audioMixer = GameMixer.Current.Mixer });
        sceneEvents.With(new TimeScaleRestore());

        // Every loader raises the first scene's events, so the spare one has events of its own.
        var spareEvents = project.Add("FaderLoader").With(new SceneEvents());

        project.With(new RootInstaller
        {
            gameConfig = GameAssets.Root,
            loader = sceneEvents.With(new TransitionLoaderComponent
            {
                _transitionScene = new(ScenePaths.Transition),
                _fallbackScenes = FallbackScenes,
            }),
            faderLoader = spareEvents.With(new FaderLoaderComponent
            {
                _emptyScene = new(ScenePaths.Empty),
                _fallbackScenes = FallbackScenes,
            }),
            sceneEvents = sceneEvents,
            tivraAudio = audio,
            userSettings = GameAssets.UserSettings,
            userProgress = GameAssets.UserProgress,
            userRewards = GameAssets.UserRewards,
            userInfo = GameAssets.UserInfo,
            userRate = GameAssets.UserRate,
            userFiles = GameAssets.UserFiles,
            localizationController = project.With(new LocalizationController()),
            deepLinkingController = project.With(new DeepLinkingController()),
            gameRewardController = project.With(new GameRewardController { _gameMapModel = Levels.Map }),
            notificationsController = Reminders.AddController(project),
            debugController = project.With(new DebugController { _buildInfo = GameAssets.Build }),
            globalSettingsController = project.With(new GlobalSettingsController { _internetConfig = GameAssets.Internet }),
            transitionFader = ScreenCovers.AddClouds(project),
            gameFader = ScreenCovers.AddMist(project),
            eventBus = project.With(new EventBusComponent()),
            analytics = project.With(new FurloAnalytics()),
        });
    }

    // The map leads everywhere. Should it be what cannot be built, the digit menu is the one other place to play that
    // needs no map; the splash would only ask for the map again, and a second try would build the same code on the same data.
    private static SceneField[] FallbackScenes => [GameAssets.Root.homeScene, GameAssets.Root.trainerMenuScene];

    // The facade finds this asset by its name.
    private static void ConfigureAnalytics() => Assets.Get(TivraAnalyticsConfig.DefaultName, () => new TivraAnalyticsConfig
    {
        _eventAdapterConfigs =
        [
            new AppMetricaEventAdapterConfig
            {
                Name = AppMetricaAdapter.AdapterName,
                _template = new("AnalyticsLog", parent => parent.Add("AnalyticsLog").With(new LocalAnalyticsLog())),
            },
        ],
    });
}
