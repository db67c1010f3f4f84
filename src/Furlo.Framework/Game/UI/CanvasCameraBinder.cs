using Tivra.Core;

namespace Tivra.Game.UI;

/// <summary>Gives its object's canvas the camera with a given tag, if there is one.</summary>
public sealed class CanvasCameraBinder : Component
{
    public string _cameraTag = "UICamera";
    public bool _setPlaneDistance = true;
    public float _planeDistance = 10f;

    protected override void OnCreate()
    {
        if (SceneObjectLookup.ByTag<Camera>(_cameraTag) is not { } camera)
            return;

        var canvas = RequireComponent<Canvas>();
        canvas.Camera = camera;
        if (_setPlaneDistance)
            canvas.PlaneDistance = _planeDistance;
    }
}
