namespace Tivra.Game.Device.Internal;

/// <summary>A way to detect the device type.</summary>
public interface IDeviceTypeInfo
{
    MobileDeviceType deviceType { get; }
}

/// <summary>A fixed answer, for a platform that cannot be asked.</summary>
public sealed class NoneDeviceTypeInfo : IDeviceTypeInfo
{
    public MobileDeviceType deviceType { get; set; }
}

/// <summary>Picks the detection for this platform.</summary>
public static class DeviceChoose
{
    public static IDeviceTypeInfo GetDeviceTypeInfo() => new AndroidDeviceTypeInfo();
}
