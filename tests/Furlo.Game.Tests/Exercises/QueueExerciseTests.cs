/*
 * Checks the queues that deal right answers among wrong ones, and the wrong results offered beside
 * a right one. Most tests generate an exercise, if need be until it has the product they want,
 * then draw a run of items and sort them into right and wrong.
 */
using ExerciseGeneration;

namespace Furlo.Game.Tests.Exercises;

public sealed class QueueExerciseTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_right_item_follows_one_or_two_wrong_ones_and_both_lists_go_round()
    {
        var queue = new CorrectIncorrectQueue<char>(['A', 'B'], ['x', 'y', 'z']);
        var dealt = string.Concat(Enumerable.Range(0, 100).Select(_ => queue.Dequeue()));

        // Splitting at the right items leaves the stretches of wrong ones. The last is dropped
        // because the hundredth draw may cut it short; an empty stretch would mean two right items
        // in a row.
        Assert.Equal([1, 2], dealt.Split('A', 'B')[..^1].Select(stretch => stretch.Length).Distinct().Order());
        Assert.StartsWith("ABAB", string.Concat(dealt.Where(char.IsUpper)));
        Assert.StartsWith("xyzxyz", string.Concat(dealt.Where(char.IsLower)));
    }

    [Fact]
    public void Right_multipliers_come_in_pairs_that_give_the_product()
    {
        var exercise = new MultiplierQueueExercise([3]);
        // The product is not ours to choose, so exercises are generated until 12 comes up.
        while (!exercise.IsCorrect(12))
            exercise.Generate();
        var dealt = Enumerable.Range(0, 30).Select(_ => exercise.Dequeue()).ToLookup(exercise.HasSecondMultiplier);

        // Read two by two, these are 2×6, 3×4, 4×3 and 6×2; the other digits up to 9 are the wrong
        // ones.
        Assert.Equal([2, 6, 3, 4, 4, 3, 6, 2], dealt[true].Take(8));
        Assert.Equal([1, 5, 7, 8, 9], dealt[false].Take(5).Order());
    }

    [Fact]
    public void Every_expression_that_gives_the_product_is_dealt_as_a_right_one()
    {
        var exercise = new ExpressionQueueExercise([2, 3]);
        do
            exercise.Generate();
        while (exercise.resultExpression.result != 12);

        var right = Enumerable.Range(0, 6).Select(_ => exercise.Dequeue()).Where(each => each.result == 12);
        // Both ways to make 12 must turn up, not just the expression that was generated.
        Assert.Equal(["2×6", "3×4"], right.Select(each => each.GetText()).Distinct().Order());
    }

    /// <summary>
    /// A ratio of 20 reaches 8 to either side and one of 10 reaches 4, cut off at 2 and 81: 12
    /// gives 4–20, and 81 gives 77–81. Ratio 0 leaves only the right result, which is taken out, so
    /// the list is empty.
    /// </summary>
    [Theory]
    [InlineData(12, 20f, 4, 20)]
    [InlineData(2, 20f, 2, 10)]
    [InlineData(81, 10f, 77, 81)]
    [InlineData(12, 0f, 12, 12)]
    public void Wrong_results_fill_a_band_around_the_right_one(int result, float ratio, int lowest, int highest) => Assert.Equal(
        Enumerable.Range(lowest, highest - lowest + 1).Except([result]), ResultVariantsExercise.GenerateResults(result, ratio));

    [Fact]
    public void The_first_results_differ_and_hold_the_right_one()
    {
        var exercise = new ResultVariantsExercise([7], 20f);
        exercise.Generate();
        var results = exercise.GetInitialResults(4);

        Assert.Equal(4, results.Distinct().Count());
        Assert.Contains(exercise.expression.result, results);
    }
}
