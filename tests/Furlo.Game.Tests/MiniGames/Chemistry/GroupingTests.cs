/*
 * Tests the bookkeeping that deals out exercises grouped by result, with no scene on show. The
 * first tests use ExerciseNew directly: exercises are drawn from a runtime stock, which is
 * refilled only once it is empty, while a separate copy serves for trial checks. The last test
 * plays whole rounds through the context built on a generator, answering every slot as a player
 * would.
 */
using MiniGames.Games.Chemistry.Grouping;

namespace Furlo.Game.Tests.MiniGames.Chemistry;

public sealed class GroupingTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_exercise_is_drawn_once_before_the_groups_are_refilled()
    {
        var source = Generated([2, 3]);

        var drawn = Enumerable.Range(0, 18).Select(_ => source.RemoveRandomExpression().GetText()).ToHashSet();

        // Two tables of nine exercises each give 18 draws, all different, so nothing is repeated
        // before the stock runs out.
        Assert.Equal(18, drawn.Count);
        Assert.False(source.ContainsGroup(6));
        source.TryReInitRuntime();
        Assert.True(source.ContainsGroup(6));
    }

    [Fact]
    public void A_result_gives_its_own_exercises_and_then_fails()
    {
        var source = Generated([2, 3]);

        Assert.True(source.TryRemoveExpression(12, out var first));
        Assert.True(source.TryRemoveExpression(12, out var second));
        // Asks for a refill while other results still have exercises. It must change nothing, as
        // the failing third request for 12 shows.
        source.TryReInitRuntime();

        Assert.Equal(["2×6", "3×4"], new[] { first.GetText(), second.GetText() }.Order());
        Assert.False(source.TryRemoveExpression(12, out _));
        // No exercise of these tables gives 7. The call reports failure but still hands out an
        // exercise of another result, so callers must look at the return value.
        Assert.False(source.TryRemoveExpression(7, out var fallback));
        Assert.Equal("2×2", fallback.GetText());
    }

    // Of the tables of 2 and 3, only 6, 12 and 18 have two exercises.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void Checking_spends_only_the_copy_that_it_was_given(bool useRuntime, int pairs)
    {
        var source = Generated([2, 3]);
        Assert.Null(source.RemoveRandomGroup(3));
        var taken = source.RemoveRandomGroup(2)!;

        // With true the copy is made from the stock, where one of the three pairs is already
        // taken, leaving 2; with false it is made from the full set, giving 3. Five attempts are
        // more than either can satisfy.
        source.ReInitCheck(useRuntime);

        Assert.Equal(pairs, Enumerable.Range(0, 5).Count(_ => source.CheckAndRemoveExpressionGroup(2)));
        Assert.All([6, 12, 18], result => Assert.Equal(result != taken.result, source.ContainsGroup(result)));
    }

    [Theory]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void Every_round_shows_a_fitting_exercise_until_its_results_have_had_their_quotas(int[] digits)
    {
        var args = new RoundsContextCreateArgs();
        // A second generator with the same digits stays untouched as the yardstick, because the
        // context uses up its own.
        var whole = new EzExerciseGenerator([.. digits]);
        var context = new EzExerciseContext(new EzExerciseGenerator([.. digits]), args);
        List<int> answered = [];

        for (var i = 0; i < args.roundsCount; i++)
        {
            var round = new EzRoundContext(context, args);
            while (round.Slots.Count > 0)
            {
                Assert.Equal(args.expressionsSlotsCount, round.Expressions.Count);
                // First throws when no open slot fits any exercise shown, so this line is itself
                // the check that a round never gets stuck.
                var slot = round.Slots.First(open => round.Expressions.Any(shown => shown.IsCorrect(open.number)));
                round.ApplyExpressionToSlot(round.Expressions.First(shown => shown.IsCorrect(slot.number)), slot);
                answered.Add(slot.number);
            }
        }

        Assert.Equal(9, answered.Distinct().Count());
        // A result is asked once for each of its exercises but at most twice. With the table of 2
        // alone each result has one exercise, so nine answers come in all.
        Assert.All(answered.CountBy(result => result), asked =>
            Assert.Equal(Math.Min(2, whole.GetExpressionsForResult(asked.Key).Count), asked.Value));
    }

    private static ExerciseNew Generated(List<int> digits)
    {
        var source = new ExerciseNew(digits);
        source.GenerateExpressions();
        return source;
    }
}
