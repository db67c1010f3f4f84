using Tivra.Core;
using Tivra.Core.Collections;

namespace ExerciseGeneration;

/// <summary>The mini-games' source: the chosen operations mixed in equal shares, and answers near the right one.</summary>
public sealed class ExpressionGeneratorNew
{
    private const int RunLength = 200;

    private static readonly RangeInteger _numbersRange = new(1, 9);

    public readonly List<Expression> expressions;
    public readonly List<int> results;
    public readonly List<int> addResults;
    public readonly List<int> subResults;
    public readonly List<int> mulResults;
    public readonly List<int> divResults;
    public readonly RandomQueue<Expression> expressionQueue;
    public readonly RandomQueue<int> resultQueue;

    /// <param name="addRange">Holds the terms and the sum; a range of no width switches addition off.</param>
    /// <param name="subRange">The same for subtraction.</param>
    /// <param name="mulNumbers">The times tables to ask.</param>
    /// <param name="divNumbers">The divisors to ask.</param>
    /// <param name="uniqExpRes">Keeps one exercise for each result.</param>
    public ExpressionGeneratorNew(
        RangeInteger addRange, RangeInteger subRange, List<int> mulNumbers, List<int> divNumbers, bool uniqExpRes)
    {
        var add = Pool(Terms(addRange), (a, b) => new(MathOperation.Add, a, b));
        var sub = Pool(Terms(subRange), (a, b) => new(MathOperation.Sub, a + b, b));
        var mul = Pool(Tables(mulNumbers), (digit, times) => new(MathOperation.Mul, digit, times));
        var div = Pool(Tables(divNumbers), (digit, times) => new(MathOperation.Div, digit * times, digit));
        (addResults, subResults, mulResults, divResults) = (GetResults(add), GetResults(sub), GetResults(mul), GetResults(div));

        var run = Mix([add, sub, mul, div]);
        results = GetResults(run);
        expressions = uniqExpRes ? [.. run.DistinctBy(each => each.result)] : run;
        expressionQueue = new(expressions);
        resultQueue = new(results);
    }

    public static List<int> GetResults(List<Expression> expressions) => ExpressionGenerator.GetResults(expressions);

    /// <summary>The results of the exercise's own operation that lie nearest to its result, shuffled.</summary>
    /// <param name="exp">The exercise.</param>
    /// <param name="count">How many, the right one counted even when it is left out; 0 takes all.</param>
    /// <param name="includeCorrect">Whether the right one stays among them.</param>
    public List<int> GetResults(Expression exp, int count, bool includeCorrect)
    {
        var candidates = FindClosestElements([.. ResultsOf(exp.op)], exp.result, count);
        if (!includeCorrect)
            candidates.Remove(exp.result);
        candidates.Shuffle();
        return candidates;
    }

    public RandomQueue<int> GetResultQueue(Expression exp, int count, bool includeCorrect) =>
        new(GetResults(exp, count, includeCorrect));

    /// <summary>Sorts the list in place, nearest first.</summary>
    public List<int> FindClosestElements(List<int> list, int result, int count)
    {
        list.Sort((a, b) => Math.Abs(a - result).CompareTo(Math.Abs(b - result)));
        return count > 0 ? [.. list.Take(count)] : list;
    }

    public List<Expression> GetExpressions(int result) => expressions.FindAll(each => each.IsCorrect(result));

    private static IEnumerable<(int, int)> Terms(RangeInteger range) =>
        from a in Enumerable.Range(range.min, Math.Max(0, range.max - range.min))
        from b in Enumerable.Range(range.min, range.max - range.min)
        where a + b >= range.min && a + b <= range.max
        select (a, b);

    private static IEnumerable<(int, int)> Tables(List<int> digits) =>
        from digit in digits
        from times in Enumerable.Range(_numbersRange.min, _numbersRange.max - _numbersRange.min + 1)
        select (digit, times);

    private static List<Expression> Pool(IEnumerable<(int A, int B)> pairs, Func<int, int, Expression> exercise)
    {
        var pool = pairs.Select(pair => exercise(pair.A, pair.B)).Distinct().ToList();
        pool.Shuffle();
        return pool;
    }

    private static List<Expression> Mix(List<List<Expression>> pools)
    {
        pools.RemoveAll(pool => pool.Count == 0);
        if (pools.Count == 0)
            throw new ArgumentException("Every operation is switched off, so there is nothing to ask.");

        pools.Shuffle();
        var run = new List<Expression>(RunLength);
        for (var i = 0; i < RunLength; i++)
        {
            var pool = pools[i % pools.Count];
            run.Add(pool[i / pools.Count % pool.Count]);
        }

        return run;
    }

    private List<int> ResultsOf(MathOperation op) => op switch
    {
        MathOperation.Add => addResults,
        MathOperation.Sub => subResults,
        MathOperation.Mul => mulResults,
        MathOperation.Div => divResults,
        _ => [],
    };
}
