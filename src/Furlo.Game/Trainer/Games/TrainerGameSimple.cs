/*
 * Asks each line of the table as an equation with a typed answer. The subclasses differ only in
 * the equation that TaskFor supplies; Ask shows it and repeats WaitInput until the typed text
 * equals the result. The base class chooses the index and, after Ask, shows the solved text again
 * in Fill mode.
 */
namespace MiniGames.Games.Trainer;

/// <summary>A game of typed answers, over a board whose cells show them faintly from the start.</summary>
public abstract class TrainerGameSimple : TrainerTableGame
{
    [Inject] private readonly CommonIntro _intro = null!;
    [Inject] private readonly CommonIncorrect _incorrect = null!;
    [Inject] private readonly CommonOutro _outro = null!;
    [Inject] private readonly InputBox _inputBox = null!;
    [Inject(TrainerCharacterBindings.kid)] private readonly TrainerCharacter _character = null!;

    /// <summary>
    /// Called for the layout, the question and the final fill, so the same digit and index must
    /// give the same result each time; otherwise the cell would show another answer than the
    /// accepted one.
    /// </summary>
    protected abstract IEquationBuilder TaskFor(int index);

    /// <summary>
    /// For 7 and 4 this is 28 in multiplication and 4 in division.
    /// </summary>
    protected override string SolvedText(int index) => TaskFor(index).Build().result;

    protected override void LayOutCell(int index) => ShowInCell(SolvedText(index), QuadItemViewMode.Empty);

    protected override async Promise Ask(int index)
    {
        var equation = TaskFor(index).Build();
        _inputBox.SetEquation(equation);
        await _intro.RunScenario(new(equation));

        while (await _inputBox.WaitInput() is var answer && answer != equation.result)
        {
            await _incorrect.RunScenario(new(equation, answer));
            _character.False();
        }

        await _outro.RunScenario(new(equation, _quadBox.GetBoxPosition()));
        _character.True();
    }
}

/// <summary>Asks 7×4=?</summary>
public sealed class TrainerGameSimpleMul : TrainerGameSimple
{
    protected override IEquationBuilder TaskFor(int index) => new MultiplierByNumberBuilder(Digit, index);
}

/// <summary>Asks 28÷7=?</summary>
public sealed class TrainerGameSimpleDiv : TrainerGameSimple
{
    protected override IEquationBuilder TaskFor(int index) => new DividingByNumber(Digit, index);
}
