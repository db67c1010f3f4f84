namespace Tivra.Game.CameraScale;

/// <summary>A way of moving and zooming the camera carrier on the same object.</summary>
public abstract class CarrierPosition : Component
{
    public abstract Vector3 position { get; set; }

    public abstract float orthoScale { get; set; }

    protected WorldCameraMobileCarrier Carrier => RequireComponent<WorldCameraMobileCarrier>();
}
