using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>Keeps up to nine children laid out in its rectangle, in rows that are easy to count.</summary>
public sealed class StarsDistribution : Component
{
    private static readonly GridDistributionAlgorithm[] _algorithms =
    [
        new(),
        new(1),
        new(2),
        new(2, 1),
        new(2, 2),
        new(2, 3),
        new(3, 3),
        new(2, 3, 2),
        new(2, 3, 3),
        new(3, 3, 3),
    ];

    private readonly List<Transform> _items = [];

    public void Invalidate()
    {
        ClearItemsCache();
        _items.AddRange(Transform.Children);
    }

    public void ClearItemsCache() => _items.Clear();

    public void Distribute()
    {
        if (Transform is RectTransform area)
            _algorithms[Math.Min(_items.Count, _algorithms.Length - 1)].Distribute(area.GetWorldBounds(), _items);
    }

    protected override void OnCreate() => Invalidate();

    protected override void OnLateUpdate() => Distribute();
}

/// <summary>Places items within bounds.</summary>
public interface IDistributionAlgorithm
{
    void Distribute(Bounds bounds, IReadOnlyList<Transform> items);
}

/// <summary>Places items in centred rows of given lengths, from the bottom up, a third of the bounds apart.</summary>
public sealed class GridDistributionAlgorithm(params int[] count) : IDistributionAlgorithm
{
    private const int GridSize = 3;

    public void Distribute(Bounds bounds, IReadOnlyList<Transform> items)
    {
        var (step, next) = (bounds.Size / GridSize, 0);
        for (var row = 0; row < count.Length; row++)
        {
            for (var column = 0; column < count[row] && next < items.Count; column++)
            {
                var place = new Vector3(column - (count[row] - 1) / 2f, row - (count.Length - 1) / 2f, 0f);
                items[next++].Position = bounds.Center + place * step;
            }
        }
    }
}
