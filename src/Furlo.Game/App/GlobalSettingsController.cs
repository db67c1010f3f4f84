namespace App;

/// <summary>Sets the run-wide engine values at start-up, and probes whether the internet can be reached.</summary>
public sealed class GlobalSettingsController : Component
{
    private const int FirstGoodStatus = 200;
    private const int LastGoodStatus = 298;

    public bool _runInBackground = true;
    public bool _enableMultiTouch;
    public int _targetFrameRate = 60;
    public required InternetConfig _internetConfig;

    public static PlatformKind GetCurrentPlatform() =>
        OperatingSystem.IsAndroid() ? PlatformKind.Android : OperatingSystem.IsIOS() ? PlatformKind.Ios : PlatformKind.Other;

    /// <summary>Runs after the stored settings were applied, so these values are the ones in force.</summary>
    [Inject]
    public void Initialize()
    {
        Application.RunInBackground = _runInBackground;
        Application.TargetFrameRate = _targetFrameRate;
        Application.NeverSleep = true;
        PointerSystem.Current.MultiTouch = _enableMultiTouch;
    }

    /// <summary>Holds the frame until the answer or the time-out. A test address that is no web address is only logged.</summary>
    public void IsInternetAvailable(Action<bool> callback) => Log.Guard(() => callback(Probe()));

    private bool Probe()
    {
        var timeout = TimeSpan.FromMilliseconds(_internetConfig.TestTimeout);
        var request = Runtime.Current.Platform.Web.SendAsync(HttpMethod.Get, _internetConfig.TestUrl, timeout);
        var available = request.GetAwaiter().GetResult().Status is >= FirstGoodStatus and <= LastGoodStatus;
        Log.Info($"IsInternetAvailable: {(available ? "True" : "false")}");
        return available;
    }
}
