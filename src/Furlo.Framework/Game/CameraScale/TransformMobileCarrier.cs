using Tivra.Core;

namespace Tivra.Game.CameraScale;

/// <summary>
/// Places an object between two markers by the shape of the screen: on the first when narrow, on the second when wide.
/// </summary>
public sealed class TransformMobileCarrier : Component
{
    public string _cameraTag = Camera.MainTag;
    public WorldCameraScaleConfigsList? _configsList;

    /// <summary>What to place; this object if none.</summary>
    public Transform? _transform;

    public Transform? _min;
    public Transform? _max;

    private Camera? _camera;

    protected override void OnCreate() => _camera = SceneObjectLookup.ByTag<Camera>(_cameraTag);

    protected override void OnLateUpdate()
    {
        if (_min.Exists() && _max.Exists() && _camera.Exists() && _configsList?.ChooseConfig() is { } config)
            (_transform ?? Transform).Position = config.CalcPosition(_camera, _min.Position, _max.Position);
    }
}
