namespace Tivra.Audio;

/// <summary>A source in use, with the key by which it can be stopped.</summary>
public readonly struct AudioPair(object? key, SoundSource source)
{
    private readonly object? _key = key;

    public SoundSource audioSource { get; } = source;

    public bool IsKey(object? key) => ReferenceEquals(_key, key);

    public void SetActive(bool value) => audioSource.SceneObject.Active = value;
}
