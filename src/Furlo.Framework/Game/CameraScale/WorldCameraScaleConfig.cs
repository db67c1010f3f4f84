using Tivra.Core;
using Tivra.Game.Device;

namespace Tivra.Game.CameraScale;

/// <summary>
/// How the world camera is fitted on one type of device. Each range runs from the narrow screen to the wide one.
/// </summary>
public sealed class WorldCameraScaleConfig : Asset
{
    public MobileDeviceType _deviceType;
    public Vector2 referenceHeightAspect = new(4f, 3f);
    public Vector2 referenceWidthAspect = new(16f, 9f);
    public RangeFloat orthographicSizeRange = new(10.8f, 8.1f);
    public RangeFloat offsetYRange = new(0f, -2.7f);

    public MobileDeviceType deviceType => _deviceType;

    public void Apply(Camera worldCamera, Transform worldCameraTransform, float orthoScale, float offsetRate)
    {
        var wideness = Wideness(worldCamera);
        worldCamera.Size = orthographicSizeRange.Lerp(wideness) * orthoScale;
        worldCameraTransform.SetLocalY(offsetYRange.Lerp(wideness) * offsetRate);
    }

    public Vector3 CalcPosition(Camera worldCamera, Vector3 min, Vector3 max) => Vector3.Lerp(min, max, Wideness(worldCamera));

    private float Wideness(Camera camera) => WorldOrthoCameraScale.Wideness(camera, referenceHeightAspect, referenceWidthAspect);
}
