using Tivra.Game.Mechanics;

namespace MiniGames.Games.Trainer;

/// <summary>A card and the cell it was dropped on.</summary>
public sealed record DragDropResult(DraggableCard card, QuadItemData quad)
{
    public bool isCorrect => card.GetContentText() == quad.Result;
}

/// <summary>A game that is answered by dropping a card on a cell that is not filled yet.</summary>
public abstract class TrainerCardGame : TrainerTableGame
{
    [Inject] protected readonly DraggableCards _draggableCards = null!;

    private PromiseCompletionSource<DragDropResult>? _choiceMade;

    protected override void OnCreate()
    {
        _draggableCards.applyReceiver += DraggableCardsOnApplyReceiver;
        _draggableCards.checkReceiverCallback = CheckReceiverCallback;
    }

    protected string TaskText(int index) => $"{Digit}•{index}";

    protected Promise<DragDropResult> WaitDrop() => (_choiceMade = new()).promise;

    protected void CompleteChoice(DragDropResult drop) => PromiseCompletionSource.SafeCompleteAndNull(ref _choiceMade, drop);

    /// <summary>As a rule the game goes on only after the frame's pointer handling is over.</summary>
    protected virtual void OnDrop(DragDropResult drop) => Timeline.Post(TimeLineUpdateMode.Late, CompleteChoice, drop);

    private static bool CheckReceiverCallback(DragDropReceiverEventArgs drop) =>
        drop.receiver!.RequireComponent<QuadItem>().mode != QuadItemViewMode.Fill;

    private void DraggableCardsOnApplyReceiver(DragDropReceiverEventArgs drop) =>
        OnDrop(new(drop.dragDrop.RequireComponent<DraggableCard>(), drop.receiver!.RequireComponent<QuadItemData>()));
}
