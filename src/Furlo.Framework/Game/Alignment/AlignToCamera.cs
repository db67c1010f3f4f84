using Tivra.Core;

namespace Tivra.Game.Alignment;

public enum AlignX
{
    None,
    Left,
    Center,
    Right,
}

public enum AlignY
{
    None,
    Top,
    Center,
    Bottom,
}

/// <summary>Keeps its object at a fixed distance from an edge or the middle of the camera's view, on any screen.</summary>
public sealed class AlignToCamera : Component
{
    public string _cameraTag = Camera.MainTag;
    public AlignX _alignX;
    public AlignY _alignY;

    /// <summary>World units to the right of the anchor.</summary>
    public float _alignValueX;

    /// <summary>World units above the anchor.</summary>
    public float _alignValueY;

    private Camera? _camera;

    /// <summary>Where the camera's ray through a viewport point meets a plane; the ray's origin if they are parallel.</summary>
    public Vector3 GetWorldPos(Vector2 viewportPoint, Plane plane)
    {
        var camera = _camera ?? throw new InvalidOperationException($"{this} found no camera tagged \"{_cameraTag}\".");
        var origin = camera.ViewportToWorld(viewportPoint).ToVector3(camera.Transform.Position.Z);
        var direction = camera.Transform.Forward;
        var approach = Plane.DotNormal(plane, direction);
        return Maths.Approximately(approach, 0f) ? origin : origin - direction * (Plane.DotCoordinate(plane, origin) / approach);
    }

    protected override void OnCreate() => _camera = SceneObjectLookup.ByTag<Camera>(_cameraTag);

    protected override void OnLateUpdate()
    {
        if (!_camera.Exists() || (_alignX == AlignX.None && _alignY == AlignY.None))
            return;

        var (view, position) = (_camera.Transform, Transform.Position);
        var current = _camera.WorldToViewport(position);
        var anchor = new Vector2(
            _alignX switch { AlignX.Left => 0f, AlignX.Center => 0.5f, AlignX.Right => 1f, _ => current.X },
            _alignY switch { AlignY.Bottom => 0f, AlignY.Center => 0.5f, AlignY.Top => 1f, _ => current.Y });

        Transform.Position = GetWorldPos(anchor, new Plane(view.Forward, -Vector3.Dot(view.Forward, position)))
            + view.Right * (_alignX == AlignX.None ? 0f : _alignValueX)
            + view.Up * (_alignY == AlignY.None ? 0f : _alignValueY);
    }
}
