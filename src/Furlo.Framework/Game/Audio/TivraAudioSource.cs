/*
 * Plays a configured sound through a SoundSource that creation finds or adds on the same object,
 * so Play and Stop do nothing before then.
 */
using Tivra.Core;

namespace Tivra.Audio;

/// <summary>Plays one sound on a source of its own.</summary>
public sealed class TivraAudioSource : Component
{
    public required AudioConfig audioConfig;
    public bool _playOnStart;

    private AudioInfo? _audioInfo;
    private SoundSource? _audioSource;

    public void Play()
    {
        if (_audioSource == null)
            return;

        _audioInfo = new AudioInfo(audioConfig);
        _audioInfo.SetupAudioSource(_audioSource, null);
        _audioSource.Play();
    }

    public void Stop() => _audioSource?.Stop();

    protected override void OnCreate()
    {
        _audioSource = this.GetOrAddComponent<SoundSource>();
        // Keeps enabling the object from starting the source before Play has set it up from the
        // config.
        _audioSource.PlayOnEnable = false;
    }

    protected override void OnStart()
    {
        if (_playOnStart)
            Play();
    }
}
