/*
 * Keeps a PointerEvent for the mouse and for each finger in use, and turns input calls into
 * messages to scene objects. Enabled raycasters add themselves to a shared list, from which Pick
 * finds the object under a point, and Hover tells objects of entering and leaving. Press fixes
 * which objects the rest of the press belongs to; Move and Release then serve those, wherever the
 * pointer has gone. EndPress closes a press, whether Release ends it or Forget cancels it.
 */
namespace Furlo.Engine.Input;

/// <summary>Turns presses and moves into the events of the objects under the pointer. There is one for the whole run.</summary>
public sealed class PointerSystem
{
    private const int DefaultDragThreshold = 10;
    private const int FramesBetweenHoverChecks = 6;

    private static readonly RunLocal<PointerSystem> Instance = new(() => new());

    private readonly List<PointerEvent> _pointers = [];
    private readonly List<SceneObject> _hits = [];
    private SceneObject? _selected;

    private PointerSystem()
    {
    }

    public static PointerSystem Current => Instance.Value;

    /// <summary>While off nothing is hit; a press under way still gets its drag and its release.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>While off, other fingers are ignored as long as one is down.</summary>
    public bool MultiTouch { get; set; }

    /// <summary>Where the mouse or a finger was last seen.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown => _pointers.Exists(static pointer => pointer.IsDown);

    public SceneObject? Selected => _selected.Exists() ? _selected : null;

    /// <summary>True inside the callbacks of a change of selection, during which it cannot be changed again.</summary>
    public bool IsSelecting { get; private set; }

    internal List<Raycaster> Raycasters { get; } = [];

    public void Select(SceneObject? target)
    {
        if (IsSelecting || target == Selected)
            return;

        IsSelecting = true;
        var previous = _selected;
        // Set before either callback, so that both already see the new object as Selected.
        _selected = target;
        Dispatch.Send<ISelection>(previous, handler => handler.OnDeselect());
        Dispatch.Send<ISelection>(target, handler => handler.OnSelect());
        IsSelecting = false;
    }

    /// <summary>The topmost object that takes the pointer at a screen point; none on a bar beside the picture.</summary>
    public SceneObject? Pick(Vector2 position)
    {
        if (!Enabled || !Screen.Shows(position))
            return null;

        _hits.Clear();
        foreach (var raycaster in Raycasters)
            raycaster.Collect(position, _hits);
        // The hits of several raycasters share the list and have to be ranked against each other.
        Raycaster.SortTopmostFirst(_hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    internal void Press(int id, Vector2 position, PointerButton button)
    {
        // A second button on a pointer that is already down starts nothing: the first one owns the
        // press until it is released.
        if (Find(id) is { IsDown: true } || (IsDown && !MultiTouch))
            return;

        var pointer = FindOrAdd(id);
        // Has to come before the targets are chosen: it sets Over to what lies under the press.
        Place(pointer, position);
        pointer.IsDown = true;
        pointer.Button = button;
        pointer.PressPosition = position;

        var hit = pointer.Over;
        var downTarget = Dispatch.Nearest<IPointerDown>(hit);
        pointer.UpTarget = Dispatch.Nearest<IPointerUp>(hit);
        pointer.ClickTarget = Dispatch.Nearest<IPointerClick>(hit);
        // One object gets the whole drag. A handler of moves is preferred, even where a nearer
        // object handles only the beginning or the end.
        pointer.Dragged = Dispatch.Nearest<IDragMove>(hit)
            ?? Dispatch.Nearest<IDragBegin>(hit)
            ?? Dispatch.Nearest<IDragEnd>(hit);
        pointer.Pressed = downTarget ?? pointer.ClickTarget;

        // A press only takes the selection away, and does so before OnPointerDown, so that a
        // handler may select its object there.
        if (Dispatch.Nearest<ISelection>(hit) != Selected)
            Select(null);
        Dispatch.Send<IPointerDown>(downTarget, handler => handler.OnPointerDown(pointer));
    }

    internal void Move(int id, Vector2 position)
    {
        // The mouse hovers without a press, so its first move adds it; a finger is known only from
        // its press on.
        var pointer = id == InputFeed.Mouse ? FindOrAdd(id) : Find(id);
        if (pointer is null || pointer.Position == position)
            return;

        Place(pointer, position);
        if (!pointer.IsDown || pointer.Dragged is null)
            return;

        // Measured straight from the press, and the limit itself counts: with 10, a move from
        // (100, 100) to (106, 108) begins a drag. Going back does not end it.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
            BeginDrag(pointer);
        // Asked again, since a handler of OnBeginDrag may have cancelled the pointer; otherwise
        // the move that begins a drag is also its first OnDrag.
        if (pointer.IsDragging)
            Dispatch.Send<IDragMove>(pointer.Dragged, handler => handler.OnDrag(pointer));
    }

    internal void Release(int id, Vector2 position, PointerButton button)
    {
        if (Find(id) is not { IsDown: true } pointer || pointer.Button != button)
            return;

        // Lets the last stretch count: it can still turn the press into a drag, which is then no
        // click.
        Move(id, position);
        // Move does nothing when the position is unchanged, yet the object there may have changed,
        // and Over decides the click and the drop.
        Hover(pointer, Pick(position));
        EndPress(pointer, cancelled: false);
        if (id != InputFeed.Mouse)
            Forget(pointer);
    }

    internal void Leave(int id)
    {
        // A held mouse button keeps reporting from outside the window.
        if (Find(id) is { } pointer && !(id == InputFeed.Mouse && pointer.IsDown))
            Forget(pointer);
    }

    internal void Turn(Vector2 position, Vector2 notches)
    {
        Move(InputFeed.Mouse, position);
        var pointer = FindOrAdd(InputFeed.Mouse);
        pointer.Wheel = notches;
        Dispatch.Send<IWheel>(Dispatch.Nearest<IWheel>(Pick(position)), handler => handler.OnScroll(pointer));
        pointer.Wheel = Vector2.Zero;
    }

    internal void CancelAll()
    {
        // Forget sends events before it removes the pointer, so each round looks at the list
        // afresh.
        while (_pointers.Count > 0)
            Forget(_pointers[^1]);
    }

    /// <summary>Objects also move under a pointer that keeps still.</summary>
    internal void UpdateHover()
    {
        if (Time.FrameCount % FramesBetweenHoverChecks != 0)
            return;

        foreach (var pointer in _pointers)
            Hover(pointer, Pick(pointer.Position));
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        var position = pointer.Position;
        pointer.IsDragging = true;
        // OnBeginDrag sees the point of the press, not the point where the threshold was passed.
        pointer.Position = pointer.PressPosition;
        Dispatch.Send<IDragBegin>(pointer.Dragged, handler => handler.OnBeginDrag(pointer));
        pointer.Position = position;
    }

    private static void EndPress(PointerEvent pointer, bool cancelled)
    {
        // Click handlers are compared, not the objects hit, so a release over another object with
        // the same nearest handler still clicks. Settled before the messages, whose handlers may
        // change Over.
        var clicked = !cancelled && !pointer.IsDragging && Dispatch.Nearest<IPointerClick>(pointer.Over) == pointer.ClickTarget;
        // Cleared first, so that a handler that cancels the pointer does not end the press a
        // second time.
        pointer.IsDown = false;

        if (pointer.IsDragging)
        {
            if (!cancelled)
                Dispatch.Send<IDropTarget>(Dispatch.Nearest<IDropTarget>(pointer.Over), handler => handler.OnDrop(pointer));
            Dispatch.Send<IDragEnd>(pointer.Dragged, handler => handler.OnEndDrag(pointer));
        }

        Dispatch.Send<IPointerUp>(pointer.UpTarget, handler => handler.OnPointerUp(pointer));
        if (clicked)
            Dispatch.Send<IPointerClick>(pointer.ClickTarget, handler => handler.OnPointerClick(pointer));

        pointer.IsDragging = false;
        pointer.Pressed = pointer.Dragged = pointer.UpTarget = pointer.ClickTarget = null;
    }

    private static void Hover(PointerEvent pointer, SceneObject? over)
    {
        pointer.Over = over;
        var hovered = Dispatch.Nearest<IPointerEnter>(over) ?? Dispatch.Nearest<IPointerExit>(over);
        if (hovered != pointer.Hovered)
            ChangeHovered(pointer, hovered);
    }

    private static void ChangeHovered(PointerEvent pointer, SceneObject? hovered)
    {
        Dispatch.Send<IPointerExit>(pointer.Hovered, handler => handler.OnPointerExit(pointer));
        // Changed between the two messages: the exit still sees the old object as Hovered, the
        // enter sees the new one.
        pointer.Hovered = hovered;
        Dispatch.Send<IPointerEnter>(hovered, handler => handler.OnPointerEnter(pointer));
    }

    private void Place(PointerEvent pointer, Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        // While something is down, a mouse that merely hovers does not move the shared Position.
        if (pointer.IsDown || !IsDown)
            Position = position;
        Hover(pointer, Pick(position));
    }

    private void Forget(PointerEvent pointer)
    {
        if (pointer.IsDown)
            EndPress(pointer, cancelled: true);
        Hover(pointer, null);
        _pointers.Remove(pointer);
    }

    private PointerEvent? Find(int id) => _pointers.Find(pointer => pointer.Id == id);

    private PointerEvent FindOrAdd(int id)
    {
        if (Find(id) is { } known)
            return known;

        var pointer = new PointerEvent { Id = id };
        _pointers.Add(pointer);
        return pointer;
    }
}
