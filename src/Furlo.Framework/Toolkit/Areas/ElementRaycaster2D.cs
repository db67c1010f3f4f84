namespace Utils;

/// <summary>The moment of a gesture at which a search is made.</summary>
public enum RaycastType
{
    PointerDown = 1,
    PointerClick = 2,
}

public delegate void RaycasterDelegate(Vector2 clickPosition, List<Collider> colliders);

/// <summary>Lists the other colliders that lie under the pointer when an area is pressed or clicked.</summary>
public sealed class ElementRaycaster2D : Component
{
    public required Camera _camera;
    public required InteractiveArea _interactiveArea;
    public RaycastType _raycastType = RaycastType.PointerDown;
    public int _maxColliders = 5;

    public event RaycasterDelegate? onFind;

    protected override void OnCreate()
    {
        _interactiveArea.onPointerClick += pointer => Search(RaycastType.PointerClick, pointer.Position);
        _interactiveArea.onPointerDown += pointer => Search(RaycastType.PointerDown, pointer.Position);
    }

    private void Search(RaycastType moment, Vector2 screenPoint)
    {
        if (moment != _raycastType)
            return;

        var hits = new List<Collider>();
        PhysicsWorld.Current.CollidersAt(_camera.ScreenToWorld(screenPoint), hits);

        // The one extra place is for the area's own collider.
        onFind?.Invoke(screenPoint, [.. hits.Take(_maxColliders + 1).Where(hit => hit != _interactiveArea.colliderArea)]);
    }
}
