/*
 * Puts the task on the card, such as 7•4, and the products on the cells, here 28. Ask takes drops
 * until the cell's Result is the product for the index. The base class then writes SolvedText into
 * the cell, where the task replaces the product.
 */
namespace MiniGames.Games.Trainer;

/// <summary>A card shows a task, and belongs on the cell that shows its product.</summary>
public sealed class TrainerGameMulByDiffNumbers : TrainerCardGame
{
    [Inject] private readonly MulByDiffCutSceneIntro _cutSceneIntro = null!;
    [Inject] private readonly MulByDiffCutSceneIncorrect _cutSceneIncorrect = null!;
    [Inject] private readonly MulByDiffCutSceneOutro _cutSceneOutro = null!;
    [Inject(TrainerCharacterBindings.kid)] private readonly TrainerCharacter _character = null!;

    protected override string SolvedText(int index) => TaskText(index);

    /// <summary>
    /// The base class posts the drop to the late update; here the wait is completed inside the drop
    /// event, so code after WaitDrop must not count on the frame's pointer handling being over.
    /// </summary>
    protected override void OnDrop(DragDropResult drop) => CompleteChoice(drop);

    protected override void LayOutCell(int index)
    {
        var product = ProductText(index);
        _quadBox.SetData(product, product);
        ShowInCell(product, QuadItemViewMode.Empty);
    }

    protected override async Promise Ask(int index)
    {
        var (task, card) = (TaskText(index), _draggableCards.first);
        card.positionOnCancel.SetDragDropPosition();
        card.SetContentText(task);
        await _cutSceneIntro.RunScenario(new(task));

        QuadItemData cell;
        // The result is compared directly because isCorrect would set the card's text, a task,
        // against the cell's product.
        while ((cell = (await WaitDrop()).quad).Result != ProductText(index))
        {
            card.positionOnCancel.SetDragDropPosition();
            await _cutSceneIncorrect.RunScenario(new(task, $"={cell.Result}", cell.Transform.Position));
            _character.False();
        }

        await _cutSceneOutro.RunScenario(new(task, $"={cell.Result}", cell.Transform.Position));
        _character.True();
    }
}
