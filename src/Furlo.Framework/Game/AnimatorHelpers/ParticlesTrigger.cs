namespace Tivra.Game.AnimatorHelpers;

/// <summary>Runs every particle emitter of its object and its children while enabled.</summary>
public sealed class ParticlesTrigger : Component
{
    private ParticleEmitter[] _particleSystems = [];

    protected override void OnCreate() => _particleSystems = GetComponentsInChildren<ParticleEmitter>();

    protected override void OnEnable() => Array.ForEach(_particleSystems, static emitter => emitter.Play());

    protected override void OnDisable() => Array.ForEach(_particleSystems, static emitter => emitter.Stop());
}
