namespace Tivra.Core;

/// <summary>Runs the first particle emitter at or below its object while enabled.</summary>
public sealed class ParticlesTrigger : Component
{
    private ParticleEmitter? _particleSystem;

    protected override void OnCreate() => _particleSystem = GetComponentInChildren<ParticleEmitter>();

    protected override void OnEnable() => _particleSystem?.Play();

    protected override void OnDisable() => _particleSystem?.Stop();
}
