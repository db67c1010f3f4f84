using Tivra.Audio;

namespace GameMap.DragCamera;

/// <summary>The sound of the map being scrolled.</summary>
public sealed class ScrollCameraSound : Component
{
    public required AudioConfig _audioConfig;

    [Inject] private readonly ITivraAudio _audio = null!;

    public void Play() => _audio.Play(_audioConfig);

    public void Stop() => _audio.Stop(_audioConfig);
}
