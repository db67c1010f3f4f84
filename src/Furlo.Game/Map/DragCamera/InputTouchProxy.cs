namespace GameMap.DragCamera;

/// <summary>
/// Covers the screen, and makes each touch either a tap for the thing in the world beneath it or a drag of the camera.
/// It belongs on a canvas, where its own raycaster cannot hit it.
/// </summary>
public sealed class InputTouchProxy : Component, IPointerDown, IPointerUp, IPointerClick, IDragBegin, IDragMove, IDragEnd
{
    public required Raycaster _raycaster;
    public required CameraDragPoorInstaller _scrollCamera;

    private readonly List<SceneObject> _raycastResults = [];
    private readonly InputTouchHandler _handler = new();

    public event Action? drag;

    public void OnPointerDown(PointerEvent pointer)
    {
        _raycaster.Cast(pointer.Position, _raycastResults);
        _handler.SetHandler(_raycastResults.FirstOrDefault());
        _handler.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => _handler.OnPointerUp(pointer);

    public void OnPointerClick(PointerEvent pointer) => _handler.OnPointerClick(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The touched button is let go now, or it would stay squashed for good.
        _handler.OnPointerUp(pointer);
        _handler.SetHandler(null);
        _scrollCamera.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _scrollCamera.OnDrag(pointer);
        drag?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer) => _scrollCamera.OnEndDrag(pointer);
}
