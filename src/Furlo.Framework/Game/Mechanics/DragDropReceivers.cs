namespace Tivra.Game.Mechanics;

/// <summary>A dragged object and the receiver it met, if any.</summary>
public readonly record struct DragDropReceiverEventArgs(DragDrop dragDrop, DragDropReceiver? receiver);

public delegate void DragDropReceiversEvent(DragDropReceiverEventArgs e);

/// <summary>Marks an object with a trigger collider as a place to drop things.</summary>
public sealed class DragDropReceiver : Component;

/// <summary>Follows the nearest receiver that a dragged object touches, and decides what its drop comes to.</summary>
public abstract class DragDropReceivers : Component
{
    public Func<DragDropReceiverEventArgs, bool>? checkReceiverCallback;

    // In the order of first contact, which breaks ties.
    private readonly List<DragDropReceiver> _receivers = [];
    private IDragDropReceiversFilter _dropReceiversFilter = null!;
    private DragDrop _dragDrop = null!;
    private DragDropReceiver? _receiver;
    private bool _isDrag;

    public event DragDropReceiversEvent? enterReceiver;
    public event DragDropReceiversEvent? exitReceiver;
    public event DragDropReceiversEvent? applyReceiver;

    /// <summary>Dropped on a receiver that the callback refused.</summary>
    public event DragDropReceiversEvent? cancelReceiver;

    /// <summary>Dropped on no receiver.</summary>
    public event DragDropReceiversEvent? cancelDrag;

    public void UpdateReceiver()
    {
        var nearest = _dropReceiversFilter.Filter(_receivers);
        if (nearest == _receiver)
            return;

        if (_receiver != null)
            OnExitReceiver(_receiver);
        _receiver = nearest;
        if (nearest != null)
            OnEnterReceiver(nearest);
    }

    /// <summary>Raises the event that a drop on this receiver comes to.</summary>
    public void CheckReceiver(DragDropReceiver? receiver)
    {
        var e = new DragDropReceiverEventArgs(_dragDrop, receiver);
        if (receiver == null)
            OnCancelDrag(e);
        else if (CheckReceiver(e))
            OnApplyReceiver(e);
        else
            OnCancelReceiver(e);
    }

    public bool CheckReceiver(DragDropReceiverEventArgs e) => checkReceiverCallback?.Invoke(e) ?? true;

    public void OnEnterReceiver(DragDropReceiver receiver) => enterReceiver?.Invoke(new(_dragDrop, receiver));

    public void OnExitReceiver(DragDropReceiver receiver) => exitReceiver?.Invoke(new(_dragDrop, receiver));

    public void OnApplyReceiver(DragDropReceiverEventArgs e) => applyReceiver?.Invoke(e);

    public void OnCancelReceiver(DragDropReceiverEventArgs e) => cancelReceiver?.Invoke(e);

    public void OnCancelDrag(DragDropReceiverEventArgs e) => cancelDrag?.Invoke(e);

    protected override void OnCreate()
    {
        _dragDrop = RequireComponent<DragDrop>();
        _dragDrop.beginDrag += _ => _isDrag = true;
        _dragDrop.drag += _ => UpdateReceiver();
        _dragDrop.endDrag += Drop;
        _dropReceiversFilter = new DragDropReceiversFilterNearest(Transform);
    }

    protected void ReportReceiverEnterContact(DragDropReceiver receiver)
    {
        if (!_receivers.Contains(receiver))
            _receivers.Add(receiver);
        if (_isDrag)
            UpdateReceiver();
    }

    protected void ReportReceiverExitContact(DragDropReceiver receiver)
    {
        _receivers.Remove(receiver);
        if (_isDrag)
            UpdateReceiver();
    }

    private void Drop(DragDropEventArgs e)
    {
        CheckReceiver(_dropReceiversFilter.Filter(_receivers));
        _isDrag = false;
    }
}

/// <summary>Learns of receivers from trigger contacts.</summary>
public sealed class DragDropColliderReceivers2d : DragDropReceivers, ITriggerListener
{
    public void OnContactBegin(Collider other)
    {
        if (other.TryGetComponent<DragDropReceiver>(out var receiver))
            ReportReceiverEnterContact(receiver);
    }

    public void OnContactEnd(Collider other)
    {
        if (other.TryGetComponent<DragDropReceiver>(out var receiver))
            ReportReceiverExitContact(receiver);
    }
}
