namespace Tivra.Audio;

/// <summary>Hands out the source that has been idle longest, and grows when none is idle.</summary>
public sealed class AudioPool(Template<SoundSource> prototype, SceneObject root)
{
    private readonly SceneObject _root = root;
    private readonly Template<SoundSource> _prototype = prototype;
    private readonly Queue<SoundSource> _pool = new();

    public SoundSource GetAudioSource() => _pool.TryDequeue(out var source) ? source : _prototype.Instantiate(_root);

    public void ReturnAudioSource(SoundSource source) => _pool.Enqueue(source);
}
