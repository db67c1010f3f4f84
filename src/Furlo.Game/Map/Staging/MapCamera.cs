using Furlo.Staging;
using GameMap.DragCamera;

namespace GameMap.Staging;

/// <summary>The map's camera on its rail, and the clear sheet under the interface by which it is dragged.</summary>
internal sealed record MapCamera(Camera Eye, CameraPositionController Position, InputTouchProxy Touch)
{
    private const float RollingDamping = 4f;
    private const float DragStiffness = 15f;
    private const float SpringStiffness = 2f;
    private const int UnderAllInterface = -100;

    public static MapCamera Add(SceneBuilder scene, SceneObject levels)
    {
        // It is built where the first run's flight begins; later visits move it as they are created.
        var carrier = WorldCamera.Add(scene, new(CameraPositionController.IntroStartX, 0f));
        var eye = carrier._worldCamera!;
        var drag = carrier.With(new CameraDragPoorInstaller
        {
            _camera = eye,
            _rigidbody = carrier.With(new Body { GravityScale = 0f, Damping = RollingDamping }),
            _transform = carrier.Transform,
            _sliderSize = Trail.MapEdge,
            _sliderJoint = carrier.With(new SliderJoint()),
            _targetJoint = carrier.With(new TargetJoint { Enabled = false, Frequency = DragStiffness }),
            _minSpringJoint = carrier.With(new TargetJoint { Enabled = false, Frequency = SpringStiffness }),
            _maxSpringJoint = carrier.With(new TargetJoint { Enabled = false, Frequency = SpringStiffness }),
        });

        var sheet = scene.AddCanvas("Touch", UnderAllInterface).SceneObject.AddFill("TouchArea", Color.Clear);
        return new MapCamera(
            eye,
            carrier.With(new CameraPositionController { _gameButtonRoot = levels.Transform }),
            sheet.With(new InputTouchProxy { _raycaster = eye.RequireComponent<ColliderRaycaster>(), _scrollCamera = drag }));
    }
}
