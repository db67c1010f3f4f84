/*
 * Draws a product from the pool and deals single digits, split by whether another digit completes
 * the product. Generate must run before Dequeue, since it builds the queue.
 */
using Tivra.Core.Collections;

namespace ExerciseGeneration;

/// <summary>A product, and a stream of digits of which the right ones come in pairs that give it.</summary>
public sealed class MultiplierQueueExercise(List<int> completeNumbers) : ExpressionExerciseBase(completeNumbers)
{
    private CorrectIncorrectQueue<int> _multiplierQueue = null!;

    public int result { get; private set; }

    private static IEnumerable<int> Multipliers =>
        Enumerable.Range(Expression.multiplierRange.min, Expression.multiplierRange.length + 1);

    public void Generate()
    {
        result = expressionGenerator.resultQueue.Dequeue();
        var byFit = Multipliers.ToLookup(HasSecondMultiplier);
        // For 12 this gives 2, 6, 3, 4, 4, 3, 6, 2. The list is left unshuffled, as shuffling
        // would part the partners.
        var pairs = byFit[true].SelectMany(first => new[] { first, result / first });
        _multiplierQueue = new([.. pairs], byFit[false].ShuffleElements());
    }

    public int Dequeue() => _multiplierQueue.Dequeue();

    public bool IsCorrect(int value) => value == result;

    public bool HasSecondMultiplier(int value) => Multipliers.Any(second => value * second == result);
}
