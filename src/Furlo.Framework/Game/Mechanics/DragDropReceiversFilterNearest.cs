using Tivra.Core.Collections;

namespace Tivra.Game.Mechanics;

/// <summary>Chooses one of the receivers in contact.</summary>
public interface IDragDropReceiversFilter
{
    DragDropReceiver? Filter(IEnumerable<DragDropReceiver> receivers);
}

/// <summary>Chooses the receiver nearest to the dragged object, whatever their depths.</summary>
public sealed class DragDropReceiversFilterNearest(Transform dragDropTransform) : IDragDropReceiversFilter
{
    public DragDropReceiver? Filter(IEnumerable<DragDropReceiver> receivers) => receivers
        .Where(receiver => receiver.Exists())
        .Nearest(receiver => Vector2.Distance(receiver.Transform.Position.XY(), dragDropTransform.Position.XY()));
}
