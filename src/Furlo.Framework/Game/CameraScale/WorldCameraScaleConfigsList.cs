/*
 * Returns the first config whose type equals the device's, or null; detection gives Tablet or
 * None, so a Phone entry is chosen only when that type is forced.
 */
using Tivra.Game.Device;

namespace Tivra.Game.CameraScale;

/// <summary>The camera fittings for the different types of device.</summary>
public sealed class WorldCameraScaleConfigsList : Asset
{
    public WorldCameraScaleConfig[] _configs = [];

    public WorldCameraScaleConfig? ChooseConfig()
    {
        var deviceType = MobileDeviceHelper.GetMobileDeviceType();
        foreach (var config in _configs)
        {
            if (config.deviceType == deviceType)
                return config;
        }

        return null;
    }
}
