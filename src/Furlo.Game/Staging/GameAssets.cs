/*
 * Makes the configuration assets that the game's services read, filling them from scene paths,
 * platform settings, prizes and the mixer. Most properties go through Named, which asks Assets for
 * an asset under the type's name and passes a factory for when there is none yet. Build is held
 * apart, in a RunLocal. UserFiles gathers the user-data configs, so its first use also makes those
 * that nothing has asked for before.
 */
using App;
using DataModels;
using DataModels.UserData;
using Tivra.Auth;
using Tivra.Core.App;
using Tivra.Game.UserData.UserSaves;
using Tivra.LocalNotifications;
using Tivra.Storage.UserFiles;
using Tivra.Storage.UserModel;
using Tivra.Storage.UserModel.UserInfo;

namespace Furlo.Staging;

/// <summary>The project-wide configuration assets. Each is made at its first use and kept for the whole run.</summary>
internal static class GameAssets
{
    /// <summary>
    /// Reported as the configuration's name whatever the build type is, which DescribeBuild takes
    /// from a setting.
    /// </summary>
    private const string BuildConfiguration = "Desktop";

    private static readonly RunLocal<BuildInfo> ThisBuild = new(DescribeBuild);

    public static BuildInfo Build => ThisBuild.Value;

    public static RootGameConfig Root => Named(() => new RootGameConfig
    {
        homeScene = new(ScenePaths.Map),
        rewardScene = new(ScenePaths.Museum),
        trainerMenuScene = new(ScenePaths.TrainerMenu),
        debugScene = new(ScenePaths.Debug),
    });

    public static InternetConfig Internet => Named(() => new InternetConfig
    {
        _testUrl = Setting("Links:InternetTest"),
        _privacyPolicyUrl = Setting("Links:PrivacyPolicy"),
        _termsOfUseUrl = Setting("Links:TermsOfUse"),
    });

    /// <summary>
    /// The port is the one value here with a fallback, FeedbackConfig.DefaultPort; the rest are
    /// read as plain text.
    /// </summary>
    public static FeedbackConfig Feedback => Named(() => new FeedbackConfig
    {
        _smtpServer = Setting("Mail:Server"),
        _port = Runtime.Current.Platform.Settings.GetInt("Mail:Port", FeedbackConfig.DefaultPort),
        _fromAddress = Setting("Mail:From"),
        _toAddress = Setting("Mail:To"),
        _password = Setting("Mail:Password"),
    });

    /// <summary>
    /// Reading GameMixer.Current makes the run's mixer if need be, so these settings act on the
    /// same groups as the rest of the game's sound.
    /// </summary>
    public static UserSettingsConfig UserSettings => Named(() => new UserSettingsConfig
    {
        type = TivraUserModelType.Settings,
        _audioMixerSetup = new AudioMixerSetup { _mixer = GameMixer.Current.Mixer },
    });

    public static UserProgressConfig UserProgress => Named(() => new UserProgressConfig());

    public static UserRewardsConfig UserRewards => Named(() => new UserRewardsConfig
    {
        type = TivraUserModelType.Reward,
        _trainerRewards = Prizes.Skeleton,
        _gamesRewards = Prizes.Exhibits,
    });

    public static ColoringGameConfig UserColoring => Named(() => new ColoringGameConfig());

    public static UserInfoConfig UserInfo => Named(() => new UserInfoConfig { type = TivraUserModelType.Settings });

    public static UserRateConfig UserRate => Named(() =>
    {
        // ResetData runs inside the factory, so it happens once, when the asset is made, and not
        // at each read of the property.
        var config = new UserRateConfig { type = TivraUserModelType.Settings, _defaultUrl = Setting("Links:Rate") };
        config.ResetData();
        return config;
    });

    public static UserNotificationsConfig UserNotifications =>
        Named(() => new UserNotificationsConfig { type = TivraUserModelType.Settings });

    public static UserAuthInfoConfig UserAuthInfo => Named(() => new UserAuthInfoConfig { type = TivraUserModelType.Settings });

    public static UserAuthProfileConfig UserAuthProfile =>
        Named(() => new UserAuthProfileConfig { type = TivraUserModelType.Settings });

    /// <summary>A stored model that is missing from this list is not loaded at start-up, and is left out of dumps.</summary>
    public static UserFilesConfig UserFiles => Named(() => ListFiles(
    [
        UserSettings,
        UserProgress,
        UserRewards,
        UserColoring,
        UserInfo,
        UserRate,
        UserNotifications,
        UserAuthInfo,
        UserAuthProfile,
    ]));

    /// <summary>
    /// The type's name is the whole key, so there can be one asset for each type: a second property
    /// of the same T would get the first one's asset, and its own factory would not run.
    /// </summary>
    private static T Named<T>(Func<T> create) where T : Asset => Assets.Get(typeof(T).Name, create);

    private static string Setting(string key) => Runtime.Current.Platform.Settings.Get(key);

    /// <summary>
    /// Both arrays come from the same list, so entry i of _allFiles describes the file of entry i
    /// of _configs, with its fileName and type. A config's type must therefore be set in its own
    /// factory, before it gets here.
    /// </summary>
    private static UserFilesConfig ListFiles(TivraUserModelBase[] configs) => new()
    {
        _configs = configs,
        _allFiles = Array.ConvertAll(configs, config => new UserModelFile(config.fileName, config.type)),
    };

    private static BuildInfo DescribeBuild()
    {
        var version = typeof(GameAssets).Assembly.GetName().Version!;
        // The build counts as Debug only when the setting is exactly "Debug", case included; any
        // other text makes it Release.
        return new BuildInfo
        {
            major = version.Major,
            minor = version.Minor,
            internalBuildIndex = version.Build,
            buildType = Setting("Build:Type") == nameof(BuildType.Debug) ? BuildType.Debug : BuildType.Release,
            ConfigurationName = BuildConfiguration,
        };
    }
}
