namespace Reward;

/// <summary>An area of the museum that asks for the camera when it is tapped.</summary>
public sealed class GroupCamera : Component, IPointerClick
{
    public required Transform _moveTarget;
    public float _orthoScale = 0.5f;
    public bool allowZoom = true;

    public event Action<float, GroupCamera>? onClick;

    public Transform moveTarget => _moveTarget;

    public Collider collider { get; private set; } = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (allowZoom)
            onClick?.Invoke(_orthoScale, this);
    }

    protected override void OnCreate() => collider = RequireComponent<Collider>();
}
