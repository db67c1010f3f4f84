namespace Tivra.Core.BinarySearch;

/// <summary>A piece of data with the closed interval it is found under.</summary>
public sealed class BinarySearchEntry<T>(RangeFloat range, T userData)
{
    public RangeFloat Range { get; } = range;

    public T UserData { get; } = userData;
}

/// <summary>Finds the entries that overlap an interval. Add the entries, call <see cref="Build"/>, then query.</summary>
public sealed class BinarySearchFloat<T>(int depth)
{
    private readonly List<BinarySearchEntry<T>> _entries = [];
    private readonly BinarySearchNode<T> _root = new(depth);
    private RangeFloat _range;

    public BinarySearchStatistics Statistics { get; } = new();

    public BinarySearchEntry<T> AddEntry(RangeFloat range, T userData)
    {
        _range = _entries.Count == 0 ? range : new RangeFloat(MathF.Min(_range.min, range.min), MathF.Max(_range.max, range.max));
        var entry = new BinarySearchEntry<T>(range, userData);
        _entries.Add(entry);
        return entry;
    }

    public void Build()
    {
        _root.Clear();
        _root.SetRange(_range);
        foreach (var entry in _entries)
            _root.AddEntry(entry);
    }

    public void GetEntries(RangeFloat query, List<BinarySearchEntry<T>> result)
    {
        result.Clear();
        Statistics.Clear();
        _root.GetEntries(Statistics, query, result);
    }

    public void Clear()
    {
        _range = default;
        _root.Clear();
        _entries.Clear();
    }
}
