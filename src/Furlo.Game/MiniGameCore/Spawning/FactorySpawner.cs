namespace MiniGames.Core;

/// <summary>Makes an object and hands it to the layout, unless that has no free place.</summary>
public sealed class FactorySpawner : SpawnerBase
{
    [Inject] private readonly IFactory<Transform> _factory = null!;
    [Inject] private readonly ILayout _layout = null!;

    protected override void OnSpawn()
    {
        if (_layout.canLayout)
            _layout.Layout(_factory.Create());
    }
}
