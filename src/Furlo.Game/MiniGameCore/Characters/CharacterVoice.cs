using Tivra.Audio;

namespace MiniGames.VoiceOver;

/// <summary>Speaks through the sound source on its object. A new line cuts off the one before.</summary>
public sealed class CharacterVoice : Component
{
    private SoundSource _audioSource = null!;

    public void Play(AudioList list)
    {
        if (list.GetRandom() is { } line)
            Play(new AudioInfo(line));
    }

    public void Play(AudioInfo info)
    {
        info.SetupAudioSource(_audioSource, _audioSource.Output);
        _audioSource.Play();
    }

    protected override void OnCreate() => _audioSource = RequireComponent<SoundSource>();
}
