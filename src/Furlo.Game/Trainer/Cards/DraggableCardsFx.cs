using Pelko.Mechanics.DragDrop;
using Utils;

namespace MiniGames.Games.Trainer;

/// <summary>Plays particles when a card is dropped on a cell.</summary>
public sealed class DraggableCardsFx : DragFxBase
{
    public required ParticleEmitter _dragSuccessFx;

    public override void DragStartFx(Transform target) { }

    public override void DragSuccessFx(Transform target) => _dragSuccessFx.Play();

    public override void DragFailFx(Transform target) { }

    public override void DragCancelFx(Transform target) { }
}

/// <summary>The sounds of picking a card up and of letting it go.</summary>
public sealed class DraggableCardSound : Component
{
    public required Tivra.Game.Mechanics.DragDrop _dragDrop;
    public required ShootSoundOnEvent _beginDragSound;
    public required ShootSoundOnEvent _endDragSound;

    protected override void OnCreate()
    {
        _dragDrop.beginDrag += _ => _beginDragSound.Play();
        _dragDrop.endDrag += _ => _endDragSound.Play();
    }
}
