/*
 * Places an item at a random free child point, shifted sideways by deltaX and given the point's
 * scale. The list holds the free points: Lock takes out the one just used and returns it after
 * lockTimeout. Callers must check canLayout first, as FactorySpawner does, because the list can
 * run empty.
 */
using Tivra.Core;
using Tivra.Core.Collections;

namespace MiniGames.Core;

/// <summary>Starts each object from one of its children, and keeps that point free of others for a while.</summary>
public sealed class DistributionLayout : LayoutBase
{
    public float lockTimeout = 1f;
    public RangeFloat deltaX = new(-1f, 1f);

    private readonly List<Transform> _distributionPoints = [];

    public override bool canLayout => _distributionPoints.Count > 0;

    protected override void OnCreate() => Transform.GetChilds(_distributionPoints);

    protected override void OnLayout(Transform itemTransform)
    {
        var point = _distributionPoints.GetRandom();
        itemTransform.Position = point.Position + new Vector3(deltaX.Random(), 0f, 0f);
        itemTransform.LocalScale = point.LocalScale;
        point.SceneObject.Promise(Lock, point);
    }

    private async Promise Lock(Transform point)
    {
        _distributionPoints.Remove(point);
        await Timeline.Delay(lockTimeout);
        _distributionPoints.Add(point);
    }
}
