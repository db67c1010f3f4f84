using Pelko.Mechanics.DragDrop;
using Tivra.Game.Mechanics;

namespace MiniGames.Games.Trainer;

/// <summary>
/// Leaves all moving of a card to its sender, so that it never has two movers: the drag only judges the drop, and any position
/// it asks for afterwards sends the card home. It must come before the receivers on its object, to hear of the drop first.
/// </summary>
public sealed class DraggableCardPosition : DragDropPosition
{
    public required DragDropSender _sender;

    private bool _isDragged;

    public override Vector3 position
    {
        get => Transform.Position;
        set
        {
            if (!_isDragged)
                _sender.ReturnToOrigin();
        }
    }

    protected override void OnCreate()
    {
        var drag = RequireComponent<Tivra.Game.Mechanics.DragDrop>();
        drag.beginDrag += _ => _isDragged = true;
        drag.endDrag += _ => _isDragged = false;
    }
}
