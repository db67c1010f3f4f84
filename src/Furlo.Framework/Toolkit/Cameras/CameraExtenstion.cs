using Pelko.Shapes;

namespace Pelko.CameraUtils;

/// <summary>Measures what a camera sees at a depth.</summary>
public static class CameraExtenstion
{
    /// <summary>A part of the view, given in shares of its width and height from the bottom left.</summary>
    public static RectPlane GetProjectionRect(
        this Camera camera, float widthStart, float widthEnd, float heightStart, float heightEnd, float distance)
    {
        return new(PointAt(widthStart, heightStart), PointAt(widthEnd, heightEnd));

        Vector3 PointAt(float x, float y)
        {
            var fromMiddle = new Vector2((2f * x - 1f) * camera.Aspect, 2f * y - 1f) * camera.HalfHeightAt(distance);
            return camera.Transform.Position + camera.Transform.TransformDirection(fromMiddle.ToVector3(distance));
        }
    }

    public static RectPlane GetProjectionRectByDistance(this Camera camera, float distance) =>
        camera.GetProjectionRect(0f, 1f, 0f, 1f, distance);

    public static RectPlane GetProjectionRectByZ(this Camera camera, float objectZCoord) =>
        camera.GetProjectionRectByDistance(MathF.Abs(camera.Transform.Position.Z - objectZCoord));

    public static Vector2 GetOrthographicSize(this Camera camera) => 2f * camera.Size * new Vector2(camera.Aspect, 1f);
}
