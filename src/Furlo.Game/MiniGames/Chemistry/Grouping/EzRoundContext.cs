/*
 * Holds the open slots and the visible expressions of a round, both drawn from the game's
 * EzExerciseContext. ApplyExpressionToSlot is the step of play: it uses up an expression, counts
 * it for the slot and draws a replacement.
 */
using ExerciseGeneration;

namespace MiniGames.Games.Chemistry.Grouping;

/// <summary>One round's open results and the exercises on show, of which one always fits a result.</summary>
public sealed class EzRoundContext
{
    private readonly List<ResultSlot> _slots = [];
    private readonly List<Expression> _expressions = [];
    private readonly EzExerciseContext _exerciseContext;

    public EzRoundContext(EzExerciseContext context, RoundsContextCreateArgs args)
    {
        _exerciseContext = context;
        // Slots come first, because DequeueExpression compares against them. By default three
        // rounds use up the nine queued slots, and a fourth would throw on the empty queue.
        for (var i = 0; i < args.resultsPerRound; i++)
            _slots.Add(context.DequeueResultSlot());
        for (var i = 0; i < args.expressionsSlotsCount; i++)
            _expressions.Add(DequeueExpression());
    }

    public IReadOnlyList<ResultSlot> Slots => _slots;

    public IReadOnlyList<Expression> Expressions => _expressions;

    public bool HasValidExpressions() => _slots.Exists(slot => _expressions.Exists(each => each.IsCorrect(slot.number)));

    public Expression DequeueExpression()
    {
        if (HasValidExpressions())
            return _exerciseContext.DequeueExpression(out var any) ? any : _exerciseContext.GetRandomExpression();

        // Nothing on show fits, so the draw is limited to unfinished results; if the pool has
        // none, one is repeated from the full list.
        var keys = _slots.Where(slot => !slot.isComplete).Select(slot => slot.number).ToList();
        return _exerciseContext.DequeueExpression(keys, out var fitting) ? fitting : _exerciseContext.GetRandomExpression(keys);
    }

    public void ApplyExpressionToSlot(Expression expression, ResultSlot slot)
    {
        _expressions.Remove(expression);
        slot.Increment();
        // A finished slot leaves before the new draw, so the replacement is chosen for the results
        // still open.
        if (slot.isComplete)
            _slots.Remove(slot);
        _expressions.Add(DequeueExpression());
    }
}
