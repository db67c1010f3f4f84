/*
 * Stores entries by interval in a binary tree of fixed depth and finds those that overlap a query.
 * SetRange must run before AddEntry, because placement compares an entry with the children's
 * ranges. A query then skips each subtree whose range it misses.
 */
namespace Tivra.Core.BinarySearch;

/// <summary>A node of the interval tree. It keeps the entries that neither half of its range holds whole.</summary>
public sealed class BinarySearchNode<T>(int depth)
{
    private readonly List<BinarySearchEntry<T>> _entries = [];

    public RangeFloat Range { get; set; }

    /// <summary>
    /// The whole tree is built with the root: a depth of 2 makes 1 + 2 + 4 = 7 nodes, and a node of
    /// depth 0 is a leaf.
    /// </summary>
    public BinarySearchNode<T>? Left { get; } = depth > 0 ? new(depth - 1) : null;

    public BinarySearchNode<T>? Right { get; } = depth > 0 ? new(depth - 1) : null;

    public IEnumerable<BinarySearchEntry<T>> Entries => _entries;

    public void SetRange(RangeFloat range)
    {
        Range = range;
        var mid = (range.min + range.max) * 0.5f;
        Left?.SetRange(new RangeFloat(range.min, mid));
        Right?.SetRange(new RangeFloat(mid, range.max));
    }

    public void AddEntry(BinarySearchEntry<T> entry)
    {
        // In a node over 0..8, an entry 1..3 moves down to the left half 0..4, while 3..5 crosses
        // the middle and stays here. The root also keeps entries outside its range, since nothing
        // checks them against it.
        if (!Place(Left, entry) && !Place(Right, entry))
            _entries.Add(entry);
    }

    public void GetEntries(BinarySearchStatistics statistics, RangeFloat query, List<BinarySearchEntry<T>> result)
    {
        // Counted before the range test, so skipped nodes add to the statistics too.
        statistics.ReportNodeIteration();
        if (!CheckRange(query, Range))
            return;

        // Appends to the result without clearing it, as the recursion shares one list.
        GetThisEntries(statistics, query, result);
        Left?.GetEntries(statistics, query, result);
        Right?.GetEntries(statistics, query, result);
    }

    public void Clear()
    {
        // The nodes survive and only their ranges and entries go, so SetRange is needed again
        // before adding.
        Range = default;
        _entries.Clear();
        Left?.Clear();
        Right?.Clear();
    }

    private static bool Place(BinarySearchNode<T>? node, BinarySearchEntry<T> entry)
    {
        if (node is null || !node.Range.IsInRange(entry.Range.min) || !node.Range.IsInRange(entry.Range.max))
            return false;

        node.AddEntry(entry);
        return true;
    }

    // Negated so that a bound that is not a number counts as overlapping.
    private static bool CheckRange(RangeFloat query, RangeFloat range) => !(range.max < query.min || range.min > query.max);

    private void GetThisEntries(BinarySearchStatistics statistics, RangeFloat query, List<BinarySearchEntry<T>> result)
    {
        foreach (var entry in _entries)
        {
            if (!CheckRange(query, entry.Range))
                continue;

            statistics.ReportEntryIteration();
            result.Add(entry);
        }
    }
}
