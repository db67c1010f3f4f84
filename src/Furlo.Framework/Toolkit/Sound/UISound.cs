/*
 * Gives a button click and a toggle change the same sound, whichever way the toggle goes; without
 * a config it stays silent.
 */
using Tivra.Audio;

namespace UI;

/// <summary>The sound of a canvas button or toggle.</summary>
public sealed class UISound : Component
{
    public AudioConfig? _audioConfig;

    [Inject] private readonly ITivraAudio _audio = null!;

    public void OnButtonClick() => Play();

    public void OnToggleClick(bool value) => Play();

    public void Play()
    {
        if (_audioConfig != null)
            _audio.Play(_audioConfig);
    }
}
