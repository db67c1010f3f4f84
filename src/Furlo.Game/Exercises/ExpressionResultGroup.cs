/*
 * Ties a result to the caller's own list, without checking that they match.
 */
namespace ExerciseGeneration;

/// <summary>Exercises that share a result.</summary>
public sealed class ExpressionResultGroup(int result, List<Expression> expressions)
{
    public readonly int result = result;
    public readonly List<Expression> expressions = expressions;
}
