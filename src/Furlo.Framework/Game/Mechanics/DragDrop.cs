/*
 * Moves an object with the pointer and raises events as the drag begins, moves and ends. Screen
 * positions come in from pointer events or direct calls, the camera turns them into world points,
 * and _position takes the result, at once or by gliding. BeginDrag stores the start points that
 * Follow measures from, and _isDrag makes moves and ends outside a drag do nothing. OnCreate has
 * to run first, since it sets both the camera and _position.
 */
using Tivra.Core;

namespace Tivra.Game.Mechanics;

/// <summary>Says which object a drag event is about.</summary>
public readonly record struct DragDropEventArgs(DragDrop sender);

public delegate void DragDropEvent(DragDropEventArgs e);

/// <summary>Carries its object under the pointer. Losing focus, or a pause, drops it where the pointer was last seen.</summary>
public sealed class DragDrop : Component, IDragBegin, IDragMove, IDragEnd
{
    public string _cameraTag = Camera.MainTag;

    /// <summary>How the object gets to where it is put; without one it jumps there.</summary>
    public DragDropPosition? _dragDropPosition;

    private Camera _camera = null!;
    private IDragDropPosition _position = null!;
    private Vector3 _startTransformPosition;
    private Vector3 _startCursorPosition;
    private Vector3 _lastPointerPosition;
    private bool _isDrag;

    public event DragDropEvent? beginDrag;
    public event DragDropEvent? drag;
    public event DragDropEvent? endDrag;

    public void BeginDrag(Vector3 position)
    {
        _isDrag = true;
        _lastPointerPosition = position;
        // Must be set before the cursor's start point, because GetCursorPosition takes its depth
        // from here.
        _startTransformPosition = _position.position;
        _startCursorPosition = GetCursorPosition(position);
        OnBeginDrag(new(this));
    }

    public void EndDrag(Vector3 position)
    {
        // Lost focus or a pause may have ended the drag before the pointer's own release arrives;
        // the second call must not move the object or raise endDrag again.
        if (!_isDrag)
            return;

        _isDrag = false;
        Follow(position);
        // Comes after the last move, so a handler that sets the position, such as one that lands
        // the object on a receiver, overrides the pointer.
        OnEndDrag(new(this));
    }

    /// <summary>The point under a pixel, at the depth where the drag began.</summary>
    public Vector3 GetCursorPosition(Vector3 position) => _camera.ScreenToWorld(position.WithZ(_startTransformPosition.Z));

    public void SetPosition(Vector3 position)
    {
        Log.Info($"_position.position = {position}");
        _position.position = position;
    }

    public void OnBeginDrag(DragDropEventArgs e) => beginDrag?.Invoke(e);

    public void OnDrag(DragDropEventArgs e) => drag?.Invoke(e);

    public void OnEndDrag(DragDropEventArgs e) => endDrag?.Invoke(e);

    void IDragBegin.OnBeginDrag(PointerEvent pointer) => BeginDrag(pointer.Position.ToVector3());

    void IDragMove.OnDrag(PointerEvent pointer)
    {
        if (!_isDrag)
            return;

        Follow(pointer.Position.ToVector3());
        OnDrag(new(this));
    }

    void IDragEnd.OnEndDrag(PointerEvent pointer) => EndDrag(pointer.Position.ToVector3());

    protected override void OnCreate()
    {
        _position = _dragDropPosition ?? (IDragDropPosition)new DragDropPositionTransform(Transform);
        _camera = SceneObjectLookup.ByTag<Camera>(_cameraTag)
            ?? throw new InvalidOperationException($"{this} finds no camera tagged {_cameraTag}.");
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            EndDrag(_lastPointerPosition);
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            EndDrag(_lastPointerPosition);
    }

    private void Follow(Vector3 pointerPosition)
    {
        _lastPointerPosition = pointerPosition;
        // Keeps the distance between object and pointer from the start of the drag: an object at x
        // 5 gripped at x 6 goes to x 9 when the pointer reaches x 10.
        _position.position = GetCursorPosition(pointerPosition) + _startTransformPosition - _startCursorPosition;
    }
}
