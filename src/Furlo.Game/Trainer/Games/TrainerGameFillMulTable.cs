/*
 * Offers one card with a product and waits until it is dropped on the cell whose Result is the
 * same text. The base class takes the indexes in shuffled order, calls Ask for each and then fills
 * the cell; filled cells refuse drops. DragStart records which card is being dragged.
 */
using Pelko.Mechanics.DragDrop;

namespace MiniGames.Games.Trainer;

/// <summary>A card shows a product, and belongs on the blank cell whose place in the table makes it.</summary>
public sealed class TrainerGameFillMulTable : TrainerCardGame
{
    [Inject] private readonly FillMulTableCutSceneIntro _cutSceneIntro = null!;
    [Inject] private readonly FillMulTableCutSceneIncorrect _cutSceneIncorrect = null!;
    [Inject] private readonly FillMulTableCutSceneOutro _cutSceneOutro = null!;

    public void DragStart(DragDropEventArgs e) => _draggableCards.CurrentCard = e.sender.GetComponent<DraggableCard>();

    protected override void LayOutCell(int index) => _quadBox.SetData(TaskText(index), ProductText(index));

    protected override async Promise Ask(int index)
    {
        var product = ProductText(index);
        _draggableCards.SetDataByIndex(0, product);
        _draggableCards.ResetPositions();
        await _cutSceneIntro.RunScenario(new(product));

        QuadItemData cell;
        // One wait ends with one drop, so each attempt calls WaitDrop anew. For 7 and 4, dropping
        // 28 on the cell of 7•3 finds 21 and goes round again.
        while ((cell = (await WaitDrop()).quad).Result != product)
        {
            Log.Info("call _draggableCards.ResetPositions");
            _draggableCards.ResetPositions();
            await _cutSceneIncorrect.RunScenario(new(cell.Transform.Position, $"{cell.Equation}="));
        }

        _draggableCards.ResetPositions();
        await _cutSceneOutro.RunScenario(new(cell.Transform.Position, $"{cell.Equation}="));
    }
}
