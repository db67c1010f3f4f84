/*
 * Checks the arithmetic exercises that the difficulty settings give rise to: their ranges, shares,
 * uniqueness and answer candidates. Choose turns a text such as "add3,sub1,div7" into user
 * settings, from which CreateExercises builds a generator; other tests construct generators
 * directly to control ranges and tables. A windowless host lives as long as each test case.
 */
using DataModels.UserData;
using ExerciseGeneration;
using MiniGames.Core;

namespace Furlo.Game.Tests.Exercises;

public sealed class ExerciseTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    /// <summary>
    /// The second argument of Range is a count, so the digits run from 2 to 9: 6 cases with bands
    /// and 16 with digits.
    /// </summary>
    public static TheoryData<string> EveryBandAndDigit =>
    [
        .. from operation in (string[])["add", "sub"] from band in Enumerable.Range(1, 3) select operation + band,
        .. from operation in (string[])["mul", "div"] from digit in Enumerable.Range(2, 8) select operation + digit,
    ];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(EveryBandAndDigit))]
    public void Exercises_stay_in_the_chosen_range_and_offer_their_right_answer(string choice)
    {
        var settings = Choose(choice);
        var generator = settings.CreateExercises(uniqExpRes: false);
        // "mul7" gives 7. For sums and differences this is the band's number, which the check
        // below leaves aside in favour of the settings' range.
        var digit = choice[^1] - '0';

        Assert.All(generator.expressions, exercise =>
        {
            int[] numbers = [exercise.x, exercise.y, exercise.result];
            Assert.Equal(choice[..3], exercise.op.ToString().ToLowerInvariant());
            // The answer is worked out again from the printed text, so text and stored result
            // cannot drift apart.
            Assert.Equal(Sums.Solve(exercise.ToString()), exercise.result);
            // The chosen digit is the first factor in a multiplication but the divisor in a
            // division: "div7" may ask 56 by 7, with 8 as the result.
            Assert.True(exercise.op switch
            {
                MathOperation.Add => numbers.All(settings.GetAddRange().IsInRange),
                MathOperation.Sub => numbers.All(settings.GetSubRange().IsInRange),
                MathOperation.Mul => exercise.x == digit && exercise.y is >= 1 and <= 9,
                _ => exercise.y == digit && exercise.result is >= 1 and <= 9,
            }, exercise.GetFullText());

            var candidates = generator.GetResults(exercise, 5, includeCorrect: true);
            Assert.Contains(exercise.result, candidates);
            Assert.Equal(5, candidates.Distinct().Count());
        });
    }

    [Fact]
    public void Operations_get_equal_shares_of_the_run()
    {
        var run = Choose("add3,sub1,div7").CreateExercises(uniqExpRes: false).expressions;

        // 200 exercises do not divide by three, so one operation gets 66; sorting leaves open
        // which.
        Assert.Equal([66, 67, 67], run.CountBy(exercise => exercise.op).Select(share => share.Value).Order());
    }

    [Fact]
    public void Mirrored_sums_count_once_and_unique_results_are_asked_once()
    {
        var sums = new ExpressionGeneratorNew(new(1, 10), default, [], [], uniqExpRes: false);
        var unique = new ExpressionGeneratorNew(default, default, [2, 4], [], uniqExpRes: true);

        // Sums up to 10 without mirrored pairs number 1+1+2+2+3+3+4+4+5 = 25, for totals from 2 to
        // 10.
        Assert.Equal(25, sums.expressions.DistinctBy(exercise => exercise.ToString()).Count());
        Assert.Equal(unique.results, unique.expressions.Select(exercise => exercise.result));
        // Two tables of nine make 18, but 2×3 and 3×2 count as one unless the strict comparer
        // tells them apart.
        Assert.Equal(17, new ExpressionGenerator([2, 3]).expressions.Count);
        Assert.Equal(18, new ExpressionGenerator([2, 3], ExpressionGenerator.StrictComparer).expressions.Count);
    }

    /// <summary>
    /// The right answer is 6 and takes one of the places even when it is left out: the nearest
    /// three are 4, 6 and 8, so 4 and 8 remain. A count of zero lifts the limit. Results of the
    /// sums in the same run are not offered.
    /// </summary>
    [Theory]
    [InlineData(5, true, new[] { 2, 4, 6, 8, 10 })]
    [InlineData(3, false, new[] { 4, 8 })]
    [InlineData(0, false, new[] { 2, 4, 8, 10, 12, 14, 16, 18 })]
    public void Candidates_are_the_nearest_results(int count, bool includeCorrect, int[] expected)
    {
        var generator = Choose("mul2,add3").CreateExercises(uniqExpRes: false);

        Assert.Equal(expected, generator.GetResults(new(MathOperation.Mul, 2, 3), count, includeCorrect).Order());
    }

    [Fact]
    public void A_generator_with_nothing_to_ask_is_refused() =>
        Assert.Throws<ArgumentException>(() => new ExpressionGeneratorNew(default, default, [], [], uniqExpRes: false));

    private static UserSettings Choose(string set)
    {
        var settings = new UserSettings();
        new DifficultySet(set).ApplyTo(settings);
        return settings;
    }
}
