/*
 * Checks the trainer's arithmetic without a running game. The equation builders are compared by
 * task text, result and the characters marked as task digits, the answer generator by its three
 * choices, and the target sorter by its order. The tests share no state.
 */
using MiniGames.Games.Trainer;

namespace Furlo.Game.Tests.Trainer;

public sealed class EquationTests
{
    [Theory]
    [InlineData(typeof(MultiplierEquationBuilder), 1, "3=3×", "1", "3")]
    [InlineData(typeof(MultiplierEquationBuilder), 4, "3+3+3+3=3×", "4", "3333")]
    [InlineData(typeof(MultiplyResultEquationBuilder), 4, "3+3+3+3=3×4=", "12", "3333")]
    [InlineData(typeof(MultiplierByNumberBuilder), 4, "3×4=", "12", "")]
    [InlineData(typeof(DividingByNumber), 4, "12÷3=", "4", "")]
    [InlineData(typeof(MultiplierExamBuilder), 4, "3×4=", "12", "3")]
    public void A_builder_makes_its_task(Type builder, int count, string task, string result, string taskDigits)
    {
        var equation = ((IEquationBuilder)Activator.CreateInstance(builder, 3, count)!).Build();
        // The exam builder's equation is completed through AddAnswer and the others through
        // GetAnswer. Either way the line must read as task plus result, such as "3×4=" and "12"
        // giving "3×4=12".
        var solved = builder == typeof(MultiplierExamBuilder) ? equation.AddAnswer(result) : equation.GetAnswer(result);

        Assert.Equal((task, result, result.Length), (equation.task, equation.result, equation.digitsCount));
        Assert.Equal(taskDigits, Join(equation.taskChars.Where(each => each.type == TaskEditCharType.TaskDigit)));
        Assert.Equal(task + result, Join(solved));

        static string Join(IEnumerable<TaskEditChar> line) => string.Concat(line.Select(each => each.value));
    }

    [Fact]
    public void Of_three_different_choices_only_the_product_is_in_the_table()
    {
        using var host = new WindowlessHost();
        foreach (var (digit, index) in from d in Enumerable.Range(2, 8) from i in Enumerable.Range(1, 9) select (d, i))
        {
            var choices = new TrainerGameTaskAnswerGenerator(digit, index).Generate();

            Assert.Equal(3, choices.Distinct().Count());
            // No wrong choice may be a multiple of the digit: for 3 and 4, 12 is offered, but
            // neither 9 nor 15 may be.
            Assert.Equal([digit * index], choices.Where(choice => choice % digit == 0));
        }
    }

    /// <summary>
    /// Distances from 7 are 0, 3, 5 and 6 for 7, 4, 12 and 1; 30 is left out of the five.
    /// </summary>
    [Fact]
    public void Sorting_by_a_target_puts_the_nearest_first_and_drops_an_unpaired_largest() =>
        Assert.Equal([7, 4, 12, 1], new SorterByTarget(7, [12, 1, 30, 7, 4]).Sort());
}
