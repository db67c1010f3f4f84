/*
 * Joins the cards of one game into a single object. At creation it hooks the receivers of each
 * card to its own callback and event, so the game sets them once instead of per card. The other
 * methods act on all the cards, on one chosen by index, or on CurrentCard, which is set from
 * outside.
 */
using SenderEvent = Pelko.Mechanics.DragDrop.DragDropEvent;
using Tivra.Game.Mechanics;

namespace MiniGames.Games.Trainer;

/// <summary>The cards of one game: it asks the game which cells accept a drop, and tells it of every accepted one.</summary>
public sealed class DraggableCards : Component
{
    public required DraggableCard[] _draggableCards;

    /// <summary>Without it every cell accepts.</summary>
    public Func<DragDropReceiverEventArgs, bool>? checkReceiverCallback;

    public event DragDropReceiversEvent? applyReceiver;

    public DraggableCard? CurrentCard { get; set; }

    public DraggableCard first => _draggableCards[0];

    public void SetVisibleAnimation(bool visible) => ForEach(card => card.visibleAnimation.SetVisible(visible));

    public void ResetPositions() => ForEach(card =>
    {
        Log.Info("card.positionOnCancel.SetDragDropPosition");
        card.positionOnCancel.SetDragDropPosition();
    });

    public void ResetPosition(bool useTween)
    {
        // With no current card both branches do nothing.
        if (useTween)
            CurrentCard?.ResetPositionByTween();
        else
            CurrentCard?.ResetPosition();
    }

    public void SetDataByIndex(int index, string text) => _draggableCards[index].SetContentText(text);

    /// <summary>
    /// Handlers are added, not replaced, so passing the same one twice makes it run twice for each
    /// drag.
    /// </summary>
    public void SetDragStartEvent(SenderEvent handler) => ForEach(card => card.DragDropSender.onDragStart += handler);

    public void SetDragSuccessEvent(SenderEvent handler) => ForEach(card => card.DragDropSender.onDragSuccess += handler);

    public void SetDragFinishEvent(SenderEvent handler) => ForEach(card => card.DragDropSender.onDragFinish += handler);

    protected override void OnCreate() => ForEach(card =>
    {
        // Both lambdas read the members of this class when a drop happens, not now, so the game
        // may subscribe or set its callback after creation. If no callback is set, the call gives
        // null, which ?? turns into true.
        card.receivers.applyReceiver += drop => applyReceiver?.Invoke(drop);
        card.receivers.checkReceiverCallback = drop => checkReceiverCallback?.Invoke(drop) ?? true;
    });

    private void ForEach(Action<DraggableCard> action) => Array.ForEach(_draggableCards, action);
}
