using Tivra.Core;

namespace Reward;

/// <summary>A piece of interface that points at things in the world, which may have a camera of its own.</summary>
public abstract class TwoCameraView : Component
{
    public string _cameraTag = Camera.MainTag;
    public string _uiCameraTag = "UICamera";

    protected Camera WorldCamera { get; private set; } = null!;

    protected Camera UiCamera { get; private set; } = null!;

    protected override void OnCreate() => (WorldCamera, UiCamera) = (Tagged(_cameraTag), Tagged(_uiCameraTag));

    private static Camera Tagged(string tag) =>
        SceneObjectLookup.ByTag<Camera>(tag) ?? throw new InvalidOperationException($"No camera is tagged \"{tag}\".");
}
