/*
 * Ties a sound to the object's enabled state: enabling plays it through the injected audio
 * service, and disabling stops it only if _stopOnDisable is set.
 */
using Tivra.Audio;

namespace Utils;

/// <summary>Plays its sound each time it is enabled.</summary>
public sealed class AudioTrigger : Component
{
    public required AudioConfig _audioConfig;
    public bool _stopOnDisable;

    [Inject] private readonly ITivraAudio _audio = null!;

    protected override void OnEnable() => _audio.Play(_audioConfig);

    protected override void OnDisable()
    {
        if (_stopOnDisable)
            _audio.Stop(_audioConfig);
    }
}
