namespace Tivra.Core.Collections;

/// <summary>Random picks, shuffles and nearest elements. A pick from nothing yields the default value.</summary>
public static class ListExtension
{
    public static T GetRandom<T>(this IEnumerable<T>? items)
    {
        var count = items?.Count() ?? 0;
        return count == 0 ? default! : items!.ElementAt(Rng.Range(0, count));
    }

    public static T RemoveRandom<T>(this IList<T>? list)
    {
        if (list is null || list.Count == 0)
            return default!;

        var index = Rng.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Rng.Shuffler.Next(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    /// <summary>A shuffled copy; the source keeps its order.</summary>
    public static List<T> ShuffleElements<T>(this IEnumerable<T> items)
    {
        var list = items.ToList();
        list.Shuffle();
        return list;
    }

    /// <summary>The first of the elements with the smallest finite distance.</summary>
    public static T? Nearest<T>(this IEnumerable<T> items, Func<T, float> distance)
    {
        var best = float.MaxValue;
        T? nearest = default;
        foreach (var item in items)
        {
            var current = distance(item);
            if (current < best)
                (nearest, best) = (item, current);
        }

        return nearest;
    }
}
