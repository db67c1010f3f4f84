/*
 * Turns a digit and a count into a task: the characters to show, the answer expected and how many
 * digits may be typed. Builders compose a line from typed runs of text, then let Ask close it with
 * =? or let Expect take it as it is. The types matter later: CutSceneText records where the
 * TaskDigit characters stand, for the stars to leave from, and places the slash on the Equal
 * character.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Makes one kind of task.</summary>
public interface IEquationBuilder
{
    TaskEditEquation Build();
}

/// <summary>Makes a task about a digit taken a number of times.</summary>
public abstract class EquationBuilder(int digit, int count) : IEquationBuilder
{
    protected readonly int _digit = digit;
    protected readonly int _count = count;

    protected int Product => _digit * _count;

    public abstract TaskEditEquation Build();

    protected static TaskEditEquation Ask(TaskEditString leftSide, int answer) =>
        Expect(leftSide.Add("=", TaskEditCharType.Equal).Add("?", TaskEditCharType.Question), answer);

    /// <summary>
    /// Takes the typing limit from the length of the answer: 12 allows two digits, 9 allows one.
    /// </summary>
    protected static TaskEditEquation Expect(TaskEditString line, int answer) =>
        new(line.ToArray(), $"{answer}", $"{answer}".Length);

    protected TaskEditString RepeatedSum()
    {
        // The first addend stands outside the loop, so 3 taken 4 times gives four digits and three
        // plus signs; a count of 1 or less still gives one addend.
        var sum = new TaskEditString($"{_digit}", TaskEditCharType.TaskDigit);
        for (var i = 1; i < _count; i++)
            sum.Add("+", TaskEditCharType.None).Add($"{_digit}", TaskEditCharType.TaskDigit);
        return sum;
    }
}

/// <summary>3+3+3+3=3×?</summary>
public sealed class MultiplierEquationBuilder(int digit, int count) : EquationBuilder(digit, count)
{
    public override TaskEditEquation Build()
    {
        var line = RepeatedSum()
            .Add("=", TaskEditCharType.Equal)
            .Add($"{_digit}×", TaskEditCharType.None)
            .Add("?", TaskEditCharType.Question);
        return new(line.ToArray(), $"{_count}", digitsCount: 1);
    }
}

/// <summary>3+3+3+3=3×4=?</summary>
public sealed class MultiplyResultEquationBuilder(int digit, int count) : EquationBuilder(digit, count)
{
    /// <summary>
    /// The inner equals sign has the type None, which leaves the one that Ask adds as the only
    /// Equal character.
    /// </summary>
    public override TaskEditEquation Build() => Ask(RepeatedSum().Add($"={_digit}×{_count}", TaskEditCharType.None), Product);
}

/// <summary>3×4=?</summary>
public sealed class MultiplierByNumberBuilder(int digit, int count) : EquationBuilder(digit, count)
{
    public override TaskEditEquation Build() => Ask(new($"{_digit}×{_count}", TaskEditCharType.None), Product);
}

/// <summary>12÷3=?</summary>
public sealed class DividingByNumber(int digit, int count) : EquationBuilder(digit, count)
{
    /// <summary>
    /// The dividend is the product, so the division leaves no remainder: 3 and 4 give 12÷3, and the
    /// answer is 4.
    /// </summary>
    public override TaskEditEquation Build() => Ask(new($"{Product}÷{_digit}", TaskEditCharType.None), _count);
}

/// <summary>3×4=</summary>
public sealed class MultiplierExamBuilder(int digit, int count) : EquationBuilder(digit, count)
{
    public override TaskEditEquation Build()
    {
        // There is no question mark to replace, so an answer is shown by appending it with
        // AddAnswer.
        var line = new TaskEditString($"{_digit}", TaskEditCharType.TaskDigit)
            .Add($"×{_count}", TaskEditCharType.None)
            .Add("=", TaskEditCharType.Equal);
        return Expect(line, Product);
    }
}
