/*
 * Checks the queues, random picks, ranges and interval tree of the collection helpers. Draw calls
 * a source a given number of times and gathers the results, which are then compared as distinct,
 * sorted values where chance is involved. The counts are large enough that missing a possible
 * value is very unlikely, though not impossible.
 */
using Tivra.Core;
using Tivra.Core.BinarySearch;
using Tivra.Core.Collections;

namespace Furlo.Framework.Tests.Core;

public sealed class CollectionTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_random_queue_deals_every_item_once_a_pass_and_in_every_possible_order()
    {
        var queue = new RandomQueue<char>("abc");

        // Cutting 300 draws into threes lines up with the passes only if each pass deals every
        // item once. That makes 100 passes for six possible orders.
        var passes = Draw(300, queue.Dequeue).Chunk(3).Select(pass => new string(pass));

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], passes.Distinct().Order());
    }

    [Fact]
    public void A_ring_queue_goes_round_from_its_index() =>
        Assert.Equal("rpqr", Draw(4, new RingQueue<char>("pqr") { Index = 2 }.Dequeue));

    [Fact]
    public void Picks_reach_every_element_and_give_the_default_for_none()
    {
        List<int> list = [1, 2, 3];

        Assert.Equal([1, 2, 3], Draw(50, list.GetRandom).Distinct().Order());
        // The fourth removal finds the list empty and gives 0, which sorts first. The emptied list
        // then serves the checks below.
        Assert.Equal([0, 1, 2, 3], Draw(4, list.RemoveRandom).Order());
        Assert.Equal(
            [0, 0, 0], new[] { list.GetRandom(), new RandomQueue<int>(list).Dequeue(), new RingQueue<int>(list).Dequeue() });
    }

    [Fact]
    public void The_nearest_is_the_first_of_equals_and_never_one_without_a_distance()
    {
        // "b" and "c" are equally short, so the earlier wins; a NaN distance rules an element out.
        Assert.Equal("b", new[] { "aaa", "b", "c", "dd" }.Nearest(word => word.Length));
        Assert.Null(new[] { "a" }.Nearest(_ => float.NaN));
    }

    /// <summary>
    /// When both ends are 5 the exclusive draw has nothing below the maximum and gives the minimum.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 1, 2 }, new[] { 1, 2, 3 })]
    [InlineData(5, 5, new[] { 5 }, new[] { 5 })]
    public void Only_an_inclusive_draw_reaches_the_maximum(int min, int max, int[] exclusive, int[] inclusive)
    {
        var range = new RangeInteger(min, max);

        Assert.Equal(exclusive, Draw(100, range.Random).Distinct().Order());
        Assert.Equal(inclusive, Draw(100, range.RandomInclusive).Distinct().Order());
    }

    [Fact]
    public void A_reversed_range_interpolates_downwards_and_clamps_without_throwing()
    {
        var range = new RangeFloat(10, 0);

        // Lerp limits 1.5 to 1 and lands on the end, 0, while UnLerp does not limit: from 10 down
        // to -5 is 15 of 10, or 1.5.
        Assert.Equal((10f, 0f, 1.5f), (range.length, range.Lerp(1.5f), range.UnLerp(-5)));
        Assert.Equal((10f, 0f, 10f), (range.Clamp(5), range.Clamp(11), range.Clamp(float.NaN)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void The_interval_tree_finds_exactly_what_a_full_scan_does(int depth)
    {
        var tree = new BinarySearchFloat<int>(depth);
        var ranges = Draw(60, Interval);
        for (var i = 0; i < ranges.Length; i++)
            tree.AddEntry(ranges[i], i);
        tree.Build();
        // An entry added after Build must stay out of the results until the next Build; it
        // overlaps every query, so -1 would show up at once.
        tree.AddEntry(new RangeFloat(-100, 100), -1);
        var found = new List<BinarySearchEntry<int>>();

        foreach (var query in Draw(60, Interval))
        {
            // The list is reused, so GetEntries must replace its contents rather than add to them.
            tree.GetEntries(query, found);
            var scanned = Enumerable.Range(0, ranges.Length).Where(i => ranges[i].max >= query.min && ranges[i].min <= query.max);
            Assert.Equal(scanned, found.Select(entry => entry.UserData).Order());
        }

        // Built ranges end by 21, so this query is turned away at the root without looking at an
        // entry.
        tree.GetEntries(new RangeFloat(50, 60), found);
        Assert.Equal((1, 0), (tree.Statistics.nodesIterations, tree.Statistics.entriesIterations));

        static RangeFloat Interval()
        {
            var min = Rng.Range(-16, 16);
            return new RangeFloat(min, min + Rng.Range(0, 5));
        }
    }

    private static T[] Draw<T>(int count, Func<T> next) => [.. Enumerable.Range(0, count).Select(_ => next())];
}
