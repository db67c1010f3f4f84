namespace Tivra.Core;

/// <summary>Sizes its object's camera for the shape of the screen.</summary>
public sealed class WorldOrthoCameraScale : Component
{
    public Vector2 _referenceHeightAspect = new(4f, 3f);
    public Vector2 _referenceWidthAspect = new(16f, 9f);
    public RangeFloat _orthographicSizeRange = new(10.24f, 7.68f);

    /// <summary>How wide the camera's view is, from 0 at the narrow reference to 1 at the wide one.</summary>
    public static float Wideness(Camera camera, Vector2 narrow, Vector2 wide) =>
        Maths.InverseLerp(narrow.X / narrow.Y, wide.X / wide.Y, camera.Aspect);

    protected override void OnLateUpdate()
    {
        var camera = RequireComponent<Camera>();
        camera.Size = _orthographicSizeRange.Lerp(Wideness(camera, _referenceHeightAspect, _referenceWidthAspect));
    }
}
