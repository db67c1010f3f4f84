namespace Pelko.CameraUtils;

/// <summary>Backs a camera with a field of view away until it shows as much as its orthographic size would.</summary>
public sealed class CameraOrthoToPerspective : Component
{
    private const float Nearest = 0.3f;
    private const float Farthest = 1000f;

    protected override void OnCreate()
    {
        var camera = RequireComponent<Camera>();
        if (camera.FieldOfView == null)
            return;

        var near = camera.GetProjectionRectByDistance(Nearest).height;
        var far = camera.GetProjectionRectByDistance(Farthest).height;
        Transform.SetPosition(z: -Maths.Lerp(Nearest, Farthest, Maths.InverseLerp(near, far, camera.GetOrthographicSize().Y)));
    }
}
