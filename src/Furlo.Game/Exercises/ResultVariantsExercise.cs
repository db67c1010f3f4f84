using Tivra.Core.Collections;

namespace ExerciseGeneration;

/// <summary>An expression, and wrong results that lie near the right one.</summary>
/// <param name="resultOffsetRatio">The width of the band of wrong results, in percent of the largest product.</param>
public sealed class ResultVariantsExercise(List<int> completeNumbers, float resultOffsetRatio)
    : ExpressionExerciseBase(completeNumbers)
{
    private RandomQueue<int> _incorrectResultQueue = null!;

    public Expression expression { get; private set; }

    public static List<int> GenerateResults(int result, float resultOffsetRatio)
    {
        var products = Expression.resultRange;
        var offset = (int)MathF.Round(resultOffsetRatio * 0.01f * 0.5f * products.max);
        var (lowest, highest) = (products.Clamp(result - offset), products.Clamp(result + offset));
        return [.. Enumerable.Range(lowest, Math.Max(highest - lowest + 1, 0)).Where(near => near != result)];
    }

    public void Generate()
    {
        var result = expressionGenerator.resultQueue.Dequeue();
        expression = GetExpression(result);
        _incorrectResultQueue = new(GenerateResults(result, resultOffsetRatio));
    }

    public Expression GetExpression(int result) => expressionGenerator.GetExpressions(result).GetRandom();

    public int DequeueIncorrectResult() => _incorrectResultQueue.Dequeue();

    /// <summary>The right result among wrong ones, shuffled.</summary>
    public List<int> GetInitialResults(int count) => Enumerable.Range(0, Math.Max(count - 1, 0))
        .Select(_ => DequeueIncorrectResult())
        .Append(expression.result)
        .ShuffleElements();
}
