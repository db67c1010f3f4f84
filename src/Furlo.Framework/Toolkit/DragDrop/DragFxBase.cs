namespace Pelko.Mechanics.DragDrop;

/// <summary>An effect for the start of a drag and for each way it can end.</summary>
public interface IDragFx
{
    void DragStartFx(Transform dragged);

    void DragSuccessFx(Transform dragged);

    void DragFailFx(Transform dragged);

    void DragCancelFx(Transform dragged);
}

/// <summary>A drag effect that lives in a scene.</summary>
public abstract class DragFxBase : Component, IDragFx
{
    public abstract void DragStartFx(Transform dragged);

    public abstract void DragSuccessFx(Transform dragged);

    public abstract void DragFailFx(Transform dragged);

    public abstract void DragCancelFx(Transform dragged);
}
