using Tivra.Core.Collections;

namespace MiniGames.Core;

/// <summary>Binds the spawner and the layout that an emitter works with.</summary>
public abstract class SpawnerInstaller : Installer
{
    public required SpawnerBase spawner;
    public required LayoutBase layout;

    public override void InstallBindings()
    {
        Container.BindInstance<ISpawner>(spawner);
        Container.BindInstance<ILayout>(layout);
    }
}

/// <summary>Spawns copies of one template.</summary>
public sealed class FactorySpawnerInstaller : SpawnerInstaller
{
    public required Template<Transform> spawnPrefab;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindFactory(spawnPrefab);
    }
}

/// <summary>Spawns copies of templates drawn at random.</summary>
public sealed class CustomExampleFactoryInstaller : SpawnerInstaller
{
    public required Transform _parent;
    public required Template<Transform>[] _origins;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance<IFactory<Transform>>(new CustomTransformFactory(_parent, _origins));
    }
}

/// <summary>Makes a copy of a random template under one parent.</summary>
public sealed class CustomTransformFactory(Transform parent, Template<Transform>[] origins) : IFactory<Transform>
{
    public Transform Create() => origins.GetRandom().Instantiate(parent.SceneObject);
}
