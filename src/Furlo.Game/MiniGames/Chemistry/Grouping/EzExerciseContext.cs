/*
 * Plans a whole game in the constructor: it queues the results to ask, and puts their exercises
 * and some decoys into one pool. Rounds then take slots from the queue and expressions from the
 * pool, both of which only shrink. The GetRandomExpression methods draw from a separate full list
 * and spend nothing, so they still serve when the pool has no match.
 */
using ExerciseGeneration;
using Tivra.Core.Collections;

namespace MiniGames.Games.Chemistry.Grouping;

/// <summary>The measures of a game of grouped exercises.</summary>
public sealed class RoundsContextCreateArgs
{
    public int resultsPerRound = 3;
    public int roundsCount = 3;
    public int expressionPerResultLimit = 2;
    public int expressionsSlotsCount = 6;

    public int resultsCount => resultsPerRound * roundsCount;
}

/// <summary>A result, and how many of its exercises are still to be answered.</summary>
public sealed class ResultSlot(int number, int count)
{
    private readonly int _number = number;
    private readonly int _count = count;
    private int _value;

    public int number => _number;

    /// <summary>
    /// A slot created with a count of 0 is complete from the start.
    /// </summary>
    public bool isComplete => _value >= _count;

    public void Increment() => _value++;
}

/// <summary>A whole game's deal: the results to ask, and a pool of their exercises mixed with decoys.</summary>
public sealed class EzExerciseContext
{
    private readonly Queue<ResultSlot> _allResults = [];
    private readonly List<Expression> _expressions = [];
    private readonly List<Expression> _allExpressions;

    public EzExerciseContext(EzExerciseGenerator generator, RoundsContextCreateArgs args)
    {
        _allExpressions = generator.GetAllExpressions();
        var results = generator.GetAllResults().ShuffleElements();
        for (var i = 0; i < args.resultsCount; i++)
        {
            // Results repeat when there are too few: with 4 results and 9 slots, slot 4 asks
            // result 0 again.
            var result = results[i % results.Count];
            var own = generator.GetExpressionsForResult(result);
            own.Shuffle();
            var count = Math.Min(own.Count, args.expressionPerResultLimit);
            _expressions.AddRange(own.Take(count));
            // This shortens the generator's own list, so a repeated result gets other exercises.
            // With 3 exercises and a limit of 2, its slots count 2, then 1, then 0.
            own.RemoveRange(0, count);
            _allResults.Enqueue(new ResultSlot(result, count));
        }

        var decoys = results.Skip(args.resultsCount).SelectMany(generator.GetExpressionsForResult).ShuffleElements();
        // Decoys come from results that are not asked. If all are asked, the pool's own exercises
        // are added a second time.
        var source = decoys.Count > 0 ? decoys : _expressions;
        for (var i = 0; i < args.expressionsSlotsCount; i++)
            _expressions.Add(source[i % source.Count]);
    }

    public ResultSlot DequeueResultSlot() => _allResults.Dequeue();

    public bool DequeueExpression(ICollection<int> keys, out Expression result) =>
        Take(each => keys.Contains(each.result), out result);

    public bool DequeueExpression(out Expression result) => Take(_ => true, out result);

    public Expression GetRandomExpression(ICollection<int> keys) =>
        _allExpressions.FindAll(each => keys.Contains(each.result)).GetRandom();

    public Expression GetRandomExpression() => _allExpressions.GetRandom();

    // By position, since 2×3 equals 3×2 and removing by value could take the wrong one.
    private bool Take(Predicate<Expression> match, out Expression result)
    {
        var places = Enumerable.Range(0, _expressions.Count).Where(place => match(_expressions[place])).ToList();
        // On a false return the caller is left with this default, which is no real exercise.
        result = default;
        if (places.Count == 0)
            return false;

        var chosen = places.GetRandom();
        result = _expressions[chosen];
        _expressions.RemoveAt(chosen);
        return true;
    }
}
