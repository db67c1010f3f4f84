/*
 * Builds a pool of multiplications from the base numbers in the constructor, then derives the
 * distinct results and two random queues from it. Exercises draw an expression or a result from a
 * queue and look up matching entries in the pool. The comparer decides, while the pool is built,
 * which products count as repeats.
 */
using Tivra.Core;
using Tivra.Core.Collections;

namespace ExerciseGeneration;

/// <summary>True when the candidate counts as the exercise that the pool already holds.</summary>
public delegate bool ExpressionComparer(Expression present, Expression candidate);

/// <summary>The plain times-table source: every base number times 1 to 9.</summary>
public sealed class ExpressionGenerator
{
    private static readonly RangeInteger _numbersRange = new(1, 9);

    public readonly List<Expression> expressions;
    public readonly List<int> results;
    public readonly RandomQueue<Expression> expressionQueue;
    public readonly RandomQueue<int> resultQueue;

    public ExpressionGenerator(List<int> baseNumbers) : this(baseNumbers, MirrorComparer) { }

    public ExpressionGenerator(List<int> baseNumbers, ExpressionComparer comparer)
    {
        expressions = GenerateExpressions(baseNumbers, comparer);
        expressionQueue = new(expressions);
        results = GetResults(expressions);
        resultQueue = new(results);
    }

    public static List<Expression> GenerateExpressions(int baseNumber) => GenerateExpressions([baseNumber]);

    public static List<Expression> GenerateExpressions(List<int> baseNumbers) => GenerateExpressions(baseNumbers, MirrorComparer);

    public static List<Expression> GenerateExpressions(List<int> baseNumbers, ExpressionComparer comparer)
    {
        var pool = new List<Expression>();
        foreach (var baseNumber in baseNumbers)
        {
            for (var multiplier = _numbersRange.min; multiplier <= _numbersRange.max; multiplier++)
            {
                var candidate = new Expression(MathOperation.Mul, baseNumber, multiplier);
                // With bases 2 and 3 the mirror comparer drops 3×2, as 2×3 is already there,
                // leaving 17 of 18 candidates; the strict one keeps all 18. A base given twice
                // adds nothing under either.
                if (!HasSameExpression(candidate, pool, comparer))
                    pool.Add(candidate);
            }
        }

        return pool;
    }

    /// <summary>
    /// Only the operands are compared, which is enough here because the pool holds nothing but
    /// multiplications.
    /// </summary>
    public static bool StrictComparer(Expression a, Expression b) => (a.x, a.y) == (b.x, b.y);

    public static bool MirrorComparer(Expression a, Expression b) => StrictComparer(a, b) || (a.x, a.y) == (b.y, b.x);

    public static bool HasSameExpression(Expression expression, List<Expression> expressions, ExpressionComparer comparer) =>
        expressions.Exists(present => comparer(present, expression));

    /// <summary>The distinct results, in order of first appearance.</summary>
    public static List<int> GetResults(List<Expression> expressions) => [.. expressions.Select(each => each.result).Distinct()];

    /// <summary>
    /// Different pairs can share a result: bases 2 and 3 give both 2×6 and 3×4 for 12. No match
    /// gives an empty list.
    /// </summary>
    public List<Expression> GetExpressions(int result) => expressions.FindAll(each => each.IsCorrect(result));
}
