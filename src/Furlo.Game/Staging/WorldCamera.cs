using Tivra.Game.CameraScale;
using Tivra.Game.Device;

namespace Furlo.Staging;

/// <summary>The camera of a world scene: 28.8 units wide or more, with its lower edge at y = -10.8 on every shape of screen.</summary>
internal static class WorldCamera
{
    private const string Shaker = "Shaker";

    private static WorldCameraScaleConfigsList Fittings => Assets.Get("WorldCamera", () => new WorldCameraScaleConfigsList
    {
        _configs = [.. Enum.GetValues<MobileDeviceType>().Select(type => new WorldCameraScaleConfig { _deviceType = type })],
    });

    /// <summary>Adds and binds the carrier, which is what scenes move; the camera hangs on it by a joint that can be shaken.</summary>
    public static WorldCameraMobileCarrier Add(SceneObject parent, Vector2 at = default)
    {
        var carrier = parent.Add("Carrier", at);
        var camera = carrier.Add(Shaker).Tagged(Shaker).AddCamera();

        // Fitted at once, for those who measure the view as they are created.
        Fittings.ChooseConfig()?.Apply(camera, camera.Transform, orthoScale: 1f, offsetRate: 1f);
        return carrier.With(new WorldCameraMobileCarrier { _configsList = Fittings, _worldCamera = camera }).Bind();
    }
}
