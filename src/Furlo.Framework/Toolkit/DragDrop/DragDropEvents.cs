namespace Pelko.Mechanics.DragDrop;

public delegate void DragDropEvent(DragDropEventArgs args);

/// <summary>Whether the receiver in the arguments takes the object.</summary>
public delegate bool DragDropCheck(DragDropEventArgs args);

public delegate void DragDropAnimationEvent();

public delegate void DragDropMoveAnimationEvent(Vector3 targetPosition);

/// <summary>The facts of a drag. A sender reuses one such object for all its events.</summary>
public sealed class DragDropEventArgs(DragDropSender sender)
{
    public DragDropSender sender { get; } = sender;

    /// <summary>The pointer at the last press or move.</summary>
    public Vector3 worldPosition { get; internal set; }

    public Collider? receiver { get; internal set; }
}

/// <summary>What a sender is busy with.</summary>
[Flags]
public enum DragDropSenderState
{
    None = 0,
    PointerDowned = 1,
    Dragging = 2,
    AnimatePointerDownedUp = 4,
    AnimateBackToOrigin = 8,
}

/// <summary>What the pointer is doing to a sender.</summary>
[Flags]
public enum PointerStatus
{
    None = 0,
    Down = 1,
    Drag = 2,
}
