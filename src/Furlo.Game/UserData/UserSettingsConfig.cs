/*
 * Carries the stored settings into the engine: frame rate, sleep, touch, device type, quality and
 * sound. OnApply pushes them together, while the public apply methods push one of them alone. None
 * of these methods changes or saves userData.
 */
using Tivra.Game.Device;
using Tivra.Storage.UserModel;

namespace DataModels.UserData;

/// <summary>Owns the stored settings; applying it pushes them into the engine.</summary>
public sealed class UserSettingsConfig : TivraUserModel<UserSettings>
{
    private const int DisplayFrameRate = -1;
    private const int FullFrameRate = 60;
    private const int LowQuality = 0;
    private const int MediumQuality = 1;
    private const int HighQuality = 2;

    public required AudioMixerSetup _audioMixerSetup;

    /// <summary>Switched by the feedback form's debug code; lasts for this run only.</summary>
    public bool allowDebugItems { get; set; }

    public void ApplyDeviceType()
    {
        // A stored number outside the enum keeps the present override; without this check it would
        // clear the override, as Auto does.
        if (!Enum.IsDefined(userData.deviceType))
            return;

        MobileDeviceHelper.OverrideDeviceType(userData.deviceType switch
        {
            UserDeviceType.Phone => MobileDeviceType.Phone,
            UserDeviceType.Tablet => MobileDeviceType.Tablet,
            _ => null,
        });
    }

    /// <summary>
    /// Auto counts as High, and a number outside the enum assigns the present level to itself.
    /// </summary>
    public void ApplyQualityLevel() => Quality.Level = userData.qualityLevel switch
    {
        UserQualityLevel.Low => LowQuality,
        UserQualityLevel.Medium => MediumQuality,
        UserQualityLevel.High or UserQualityLevel.Auto => HighQuality,
        _ => Quality.Level,
    };

    /// <summary>
    /// Leaves userData.qualityLevel alone, so the next ApplyQualityLevel returns to the stored
    /// choice.
    /// </summary>
    public void ApplyAutoQualityLevel() => Quality.Level = HighQuality;

    protected override void OnApply()
    {
        Application.TargetFrameRate = userData.limitFps ? DisplayFrameRate : FullFrameRate;
        Application.NeverSleep = userData.forbidSleep;
        PointerSystem.Current.MultiTouch = userData.multiTouchEnabled;
        ApplyDeviceType();
        ApplyQualityLevel();
        _audioMixerSetup.SetupMixer(userData.muteMusic, userData.muteSound);
    }
}
