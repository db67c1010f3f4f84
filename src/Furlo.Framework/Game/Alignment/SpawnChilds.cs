using Tivra.Core;

namespace Tivra.Game.Alignment;

/// <summary>The settings for strewing decorations along a line. It spawns nothing by itself.</summary>
public sealed class SpawnChilds : Component
{
    public NoiseIndex _prototype = new();
    public float _spawnStep = 1f;
    public Transform? _start;
    public Transform? _finish;
    public Template<Transform>[] _prototypes = [];
}
