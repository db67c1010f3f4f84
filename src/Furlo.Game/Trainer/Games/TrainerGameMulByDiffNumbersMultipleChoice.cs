/*
 * Offers three numbers at once and leaves the child to find both the product and its cell. Ask
 * deals new cards, then takes drops until one is correct; the base class fills the cell
 * afterwards.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Of three cards only one is a product of the digit; it belongs on the cell that shows its task.</summary>
public sealed class TrainerGameMulByDiffNumbersMultipleChoice : TrainerCardGame
{
    [Inject] private readonly MulByDiffMultipleChoiceCutSceneIntro _cutSceneIntro = null!;
    [Inject] private readonly MulByDiffMultipleChoiceCutSceneIncorrect _cutSceneIncorrect = null!;
    [Inject] private readonly MulByDiffMultipleChoiceCutSceneOutro _cutSceneOutro = null!;

    protected override void LayOutCell(int index)
    {
        _quadBox.SetData(TaskText(index), ProductText(index));
        ShowInCell(TaskText(index), QuadItemViewMode.Empty);
    }

    protected override async Promise Ask(int index)
    {
        _draggableCards.ResetPositions();
        // For 7 and 4 the cards can be 28, 11 and 30, in shuffled places.
        foreach (var (place, answer) in new TrainerGameTaskAnswerGenerator(Digit, index).Generate().Index())
            _draggableCards.SetDataByIndex(place, $"{answer}");
        await _cutSceneIntro.RunScenario(new($"{Digit}•?="));

        while (true)
        {
            var drop = await WaitDrop();
            var (task, chosen, cell) = ($"{drop.quad.Equation}=", drop.card.GetContentText(), drop.quad.Transform.Position);
            // The index need not be compared: the wrong cards are not multiples of the digit, so
            // only the product can match a cell's Result, and only on its own cell.
            if (drop.isCorrect)
            {
                await _cutSceneOutro.RunScenario(new(task, chosen, cell));
                return;
            }

            _draggableCards.ResetPositions();
            await _cutSceneIncorrect.RunScenario(new(task, chosen, cell));
        }
    }
}
