namespace Tivra.Core;

/// <summary>Turns screen points into points in space.</summary>
public static class CameraExtenstion
{
    /// <summary>The point under a pixel (x, y) on the world plane at the given z. Cameras look straight along z.</summary>
    public static Vector3 ScreenToWorld(this Camera camera, Vector3 screenPoint) =>
        camera.ScreenToWorld(screenPoint.XY()).ToVector3(screenPoint.Z);
}
