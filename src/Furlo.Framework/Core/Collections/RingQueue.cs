namespace Tivra.Core.Collections;

/// <summary>Reads a fixed set of items in their order, round and round.</summary>
public sealed class RingQueue<T>(IEnumerable<T> items)
{
    private readonly List<T> _originList = [.. items];

    public int Count => _originList.Count;

    /// <summary>The position of the next item.</summary>
    public int Index { get; set; }

    /// <summary>The next item, or the default value when there are none.</summary>
    public T Dequeue()
    {
        if (Count == 0)
            return default!;

        var item = _originList[Index];
        Index = (Index + 1) % Count;
        return item;
    }
}
