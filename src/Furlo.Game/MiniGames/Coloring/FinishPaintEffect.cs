using Pelko.Pool;

namespace MiniGames.Games.Coloring;

/// <summary>The emitters that play together over one part; the first takes the part's colour.</summary>
public sealed class ParticleGroup : Component
{
    public required ParticleEmitter[] particles;
}

/// <summary>Sparkles over every part of a colour that has just been finished.</summary>
public sealed class FinishPaintEffect : Component
{
    public required Transform particlesRoot;
    public required Template<ParticleGroup> particles;
    public float particlesLifetime = 2f;

    private InstancePool _instancePool = null!;

    [Inject]
    public void Construct(InstancePool instancePool) => _instancePool = instancePool;

    public void Play(Picture picture, ColorInfo colorInfo)
    {
        foreach (var part in picture.GetParts(colorInfo))
        {
            var group = _instancePool.Instantiate(particles, particlesRoot);
            group.SceneObject.Active = true;
            group.particles[0].StartColor = colorInfo.paletteColor;
            foreach (var emitter in group.particles)
                emitter.Shape = part.spriteRenderer;
            Planner.Timeout(particlesLifetime).AddAction(Release, group);
        }
    }

    // The planner outlives the scene.
    private void Release(ParticleGroup group)
    {
        if (group.Exists())
            _instancePool.Destroy(group);
    }
}
