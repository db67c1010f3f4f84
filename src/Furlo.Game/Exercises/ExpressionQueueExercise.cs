/*
 * Picks a target expression, then deals the whole pool split by whether each entry gives the same
 * result; Generate must run before Dequeue.
 */
using Tivra.Core.Collections;

namespace ExerciseGeneration;

/// <summary>A product, and a stream of expressions of which some give it.</summary>
public sealed class ExpressionQueueExercise(List<int> completeNumbers) : ExpressionExerciseBase(completeNumbers)
{
    private CorrectIncorrectQueue<Expression> _expressionQueue = null!;

    public Expression resultExpression { get; private set; }

    public void Generate()
    {
        resultExpression = expressionGenerator.expressionQueue.Dequeue();
        // The target comes from this same pool, so the matching group holds at least that
        // expression.
        var byFit = expressionGenerator.expressions.ToLookup(each => each.IsCorrect(resultExpression.result));
        _expressionQueue = new(byFit[true].ShuffleElements(), byFit[false].ShuffleElements());
    }

    public Expression Dequeue() => _expressionQueue.Dequeue();
}
