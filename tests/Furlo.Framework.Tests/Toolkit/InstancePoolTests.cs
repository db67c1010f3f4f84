/*
 * Follows pooled copies of one template through return, reuse and a scene change. Returned copies
 * are handed out first in, first out, and creating a pool for a template that already has one
 * throws.
 */
using Pelko.Pool;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class InstancePoolTests
{
    private static readonly Template<Transform> Spark = new("Spark", parent => parent.Add("Spark").Transform);

    [Fact]
    public void Copies_come_back_in_the_order_they_were_returned_until_a_scene_unloads()
    {
        using var host = new WindowlessHost();
        var (pool, parent) = (new InstancePool(), SceneManager.Persistent.Root.Transform);
        pool.Initialize();
        host.Load(_ => { });
        var (first, second) = (pool.Instantiate(Spark, parent), pool.Instantiate(Spark, parent));

        pool.Destroy(second);
        pool.Destroy(first);
        Assert.False(first.SceneObject.Active);
        Assert.Equal([second, first], [pool.Instantiate(Spark, parent), pool.Instantiate(Spark, parent)]);
        Assert.Contains("Spark", Assert.Throws<InvalidOperationException>(() => pool.CreatePool(Spark, parent, 1, true)).Message);

        host.Load(_ => { });
        // The copy was handed out before the scene change, so returning it now is an error and it
        // must not be handed out again.
        pool.Destroy(first);
        Assert.Single(host.TakeErrors());
        Assert.NotSame(first, pool.Instantiate(Spark, parent));
    }
}
