namespace Tivra.Game.Mechanics;

/// <summary>Puts a dropped object onto the receiver that took it.</summary>
public sealed class DragDropPositionOnApplyReceiver : Component
{
    protected override void OnCreate() =>
        RequireComponent<DragDropReceivers>().applyReceiver += e => e.dragDrop.SetPosition(e.receiver!.Transform.Position);
}

/// <summary>Sends a dropped object home, if it has been given one.</summary>
public abstract class DragDropHome : Component
{
    public Transform? _target;

    public Transform? target { get => _target; set => _target = value; }

    public virtual void SetDragDropPosition()
    {
        if (_target.Exists())
            RequireComponent<DragDrop>().SetPosition(_target.Position);
    }

    protected void Return(DragDropReceiverEventArgs e)
    {
        if (_target.Exists())
            SetDragDropPosition();
    }
}

/// <summary>Sends home an object that was dropped on nothing.</summary>
public sealed class DragDropPositionOnCancel : DragDropHome
{
    public override void SetDragDropPosition()
    {
        Log.Info("_dragDrop.SetPosition");
        base.SetDragDropPosition();
    }

    protected override void OnCreate() => RequireComponent<DragDropReceivers>().cancelDrag += Return;
}

/// <summary>Sends home an object that a receiver refused.</summary>
public sealed class DragDropPositionOnCancelReceiver : DragDropHome
{
    protected override void OnCreate() => RequireComponent<DragDropReceivers>().cancelReceiver += Return;
}
