using Tivra.Audio;

namespace GameMap;

/// <summary>Plays the scene's music and, under it, the sound of the island.</summary>
public sealed class BackgroundSound : Component
{
    [Inject] private readonly TivraAudioPlaylist _audioPlaylist = null!;
    [Inject] private readonly AudioConfig _bgAudioConfig = null!;
    [Inject] private readonly ITivraAudio _audio = null!;

    public void Play()
    {
        _audioPlaylist.Play();
        _audio.Play(_bgAudioConfig);
    }

    public void Stop()
    {
        _audioPlaylist.Stop();
        _audio.Stop(_bgAudioConfig);
    }

    protected override void OnStart() => Play();
}
