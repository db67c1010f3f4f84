using Tivra.Core;
using Tivra.Core.Collections;

namespace ExerciseGeneration;

/// <summary>Deals from two lists, round and round: a few wrong items, then a right one.</summary>
public sealed class CorrectIncorrectQueue<T>(List<T> correctList, List<T> incorrectList, RangeInteger correctIndexRange)
{
    private static readonly RangeInteger OneOrTwo = new(1, 3);

    private readonly RingQueue<T> _correctQueue = new(correctList);
    private readonly RingQueue<T> _incorrectQueue = new(incorrectList);

    // A given range applies from the second stretch on.
    private int _currentCorrectIndex = OneOrTwo.Random();
    private int _currentIndex;

    public CorrectIncorrectQueue(List<T> correctList, List<T> incorrectList) : this(correctList, incorrectList, OneOrTwo) { }

    public T Dequeue()
    {
        if (_currentIndex != _currentCorrectIndex)
        {
            _currentIndex++;
            return _incorrectQueue.Dequeue();
        }

        _currentCorrectIndex = correctIndexRange.Random();
        _currentIndex = 0;
        return _correctQueue.Dequeue();
    }
}
