namespace Reward.Skeleton;

/// <summary>Makes the draggable picture of a bone.</summary>
public sealed class UiSkeletonPartsSpawner : Component
{
    /// <summary>One for each bone. A template cannot be looked into, so each is listed with the bone that it builds.</summary>
    public required (SkeletonPartModel model, Template<UiDragDrop> template)[] _prefabs;

    public required Transform _parent;

    private Dictionary<SkeletonPartModel, UiSkeletonPartFactory> _factories = [];

    public UiDragDrop Create(SkeletonPartModel origin) => _factories.TryGetValue(origin, out var factory)
        ? factory.Create()
        : throw new ArgumentException($"Unable find factory for {origin.Name} model");

    protected override void OnCreate() =>
        _factories = _prefabs.ToDictionary(prefab => prefab.model, prefab => new UiSkeletonPartFactory(prefab.template, _parent));
}

/// <summary>Makes copies of one draggable bone under one parent.</summary>
public sealed class UiSkeletonPartFactory(Template<UiDragDrop> origin, Transform parent)
{
    public UiDragDrop Create() => origin.Instantiate(parent.SceneObject);
}
