namespace MiniGames.Games.Trainer;

/// <summary>Puts a collection in some order.</summary>
public interface ICollectionSorter<out T>
{
    IEnumerable<T> Sort();
}

/// <summary>Orders numbers by their distance from a target. It takes them in pairs, so an odd count loses the largest.</summary>
public sealed class SorterByTarget(int target, IEnumerable<int> arr) : ICollectionSorter<int>
{
    public IEnumerable<int> Sort()
    {
        int[] ascending = [.. arr.Order()];
        return ascending.SkipLast(ascending.Length % 2).OrderBy(number => Math.Abs(target - number));
    }
}
