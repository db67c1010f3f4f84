namespace Tivra.Core.Collections;

/// <summary>Deals a fixed set of items for ever: each comes once in a pass, and every pass is shuffled anew.</summary>
public sealed class RandomQueue<T>
{
    private readonly List<T> _originList;
    private int _dealt;

    public RandomQueue(IEnumerable<T> items)
    {
        _originList = [.. items];
        Shuffle();
    }

    /// <summary>The next item, or the default value when there are none.</summary>
    public T Dequeue()
    {
        if (_originList.Count == 0)
            return default!;

        if (_dealt == _originList.Count)
            Shuffle();
        return _originList[_dealt++];
    }

    /// <summary>Starts a new pass.</summary>
    public void Shuffle()
    {
        _originList.Shuffle();
        _dealt = 0;
    }
}
