namespace Pelko.Pool;

/// <summary>A component that wants to know when its copy leaves and re-enters the pool.</summary>
public interface IPoolObject
{
    void Reuse();

    void Dispose();
}

/// <summary>The idle copies of one template, oldest first.</summary>
public sealed class SubPool
{
    public readonly Queue<Component> queue = new();
}

/// <summary>Reuses the copies of short-lived templates. It forgets them all whenever a scene unloads.</summary>
public class InstancePool : IInitializable
{
    private readonly Dictionary<object, SubPool> _poolDictionary = [];
    private readonly Dictionary<int, SubPool> _instancePoolDictionary = [];

    public virtual void Initialize() => SceneManager.SceneUnloaded += _ =>
    {
        _poolDictionary.Clear();
        _instancePoolDictionary.Clear();
    };

    public void CreatePool<T>(Template<T> template, Transform parent, int poolSize, bool deactivateAtCreation) where T : Component
    {
        var pool = new SubPool();
        if (!_poolDictionary.TryAdd(template, pool))
            throw new InvalidOperationException($"Can't create Pool. Already have Pool for {template.Name}.");

        for (var i = 0; i < poolSize; i++)
        {
            var copy = AddNewObjectToPool(template, parent);
            pool.queue.Enqueue(copy);
            if (deactivateAtCreation)
                copy.SceneObject.Active = false;
        }
    }

    /// <summary>A reused copy keeps its parent and is inactive: the caller places and activates it.</summary>
    public T Instantiate<T>(Template<T> template, Transform parent) where T : Component
    {
        if (!_poolDictionary.ContainsKey(template))
            CreatePool(template, parent, 1, deactivateAtCreation: false);

        var copy = _poolDictionary[template].queue.TryDequeue(out var idle) ? (T)idle : AddNewObjectToPool(template, parent);
        (copy as IPoolObject)?.Reuse();
        return copy;
    }

    public void Destroy<T>(T copy) where T : Component
    {
        if (!_instancePoolDictionary.TryGetValue(copy.Id, out var pool))
        {
            Log.Error($"{copy} cannot be destroyed through the pool, because the pool did not instantiate it.");
            return;
        }

        copy.SceneObject.Active = false;
        (copy as IPoolObject)?.Dispose();
        pool.queue.Enqueue(copy);
    }

    protected virtual T AddNewObjectToPool<T>(Template<T> template, Transform parent) where T : Component
    {
        var copy = CreateInstance(template, parent);
        _instancePoolDictionary[copy.Id] = _poolDictionary[template];
        return copy;
    }

    protected virtual T CreateInstance<T>(Template<T> template, Transform parent) where T : Component =>
        template.Instantiate(parent.SceneObject);
}
