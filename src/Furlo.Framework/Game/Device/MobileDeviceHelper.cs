using Tivra.Game.Device.Internal;

namespace Tivra.Game.Device;

/// <summary>The size class of the device, which picks the camera's scale.</summary>
public enum MobileDeviceType
{
    None = 0,
    Phone = 1,
    Tablet = 2,
}

/// <summary>Tells the device type: the one that the user forced, or else the detected one.</summary>
public static class MobileDeviceHelper
{
    private static readonly RunLocal<State> Run = new(() => new State());

    public static MobileDeviceType GetMobileDeviceType()
    {
        var state = Run.Value;
        return state._overrideDeviceType ?? (state._systemInfo ??= ChooseSystemInfo()).deviceType;
    }

    /// <summary>Null goes back to detection.</summary>
    public static void OverrideDeviceType(MobileDeviceType? deviceType) => Run.Value._overrideDeviceType = deviceType;

    private static IDeviceTypeInfo ChooseSystemInfo() => DeviceChoose.GetDeviceTypeInfo();

    private sealed class State
    {
        public IDeviceTypeInfo? _systemInfo;
        public MobileDeviceType? _overrideDeviceType;
    }
}
