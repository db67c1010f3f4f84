/*
 * Converts the screen point to a world point through its camera and reports the objects of
 * colliders found there that take the pointer.
 */
namespace Furlo.Engine.Input;

/// <summary>On a camera: lets the pointer hit colliders through it.</summary>
public sealed class ColliderRaycaster : Raycaster
{
    private readonly List<Collider> _found = [];
    private Camera _camera = null!;

    internal override void Collect(Vector2 screenPoint, List<SceneObject> hits)
    {
        PhysicsWorld.Current.CollidersAt(_camera.ScreenToWorld(screenPoint), _found);
        foreach (var collider in _found)
        {
            // Duplicates stay: two such colliders on one object add it twice.
            if (collider.TakesPointer)
                hits.Add(collider.SceneObject);
        }
    }

    protected override void OnCreate() => _camera = RequireComponent<Camera>();
}
