using Tivra.Core;

namespace Tivra.Audio;

/// <summary>Plays its tracks in order, round and round, on a source of its own.</summary>
public sealed class TivraAudioPlaylist : Component
{
    public AudioConfig[] _audioConfigs = [];
    public bool _playOnStart;

    private SoundSource? _audioSource;
    private Queue<AudioConfig>? _playlist;

    /// <summary>Starts again from the first track, once the one that is playing has ended.</summary>
    public void Play()
    {
        // Every track's file is opened now, so that the change to the next one reads nothing while the scene runs.
        foreach (var track in _audioConfigs)
            track.clip?.Preload();
        _playlist = new(_audioConfigs);
    }

    public void Stop()
    {
        _audioSource?.Stop();
        _playlist = null;
    }

    protected override void OnCreate()
    {
        _audioSource = this.GetOrAddComponent<SoundSource>();
        _audioSource.PlayOnEnable = false;
    }

    protected override void OnStart()
    {
        if (_playOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (_audioSource is not { IsPlaying: false } source || _playlist is not { Count: > 0 })
            return;

        var track = _playlist.Dequeue();
        _playlist.Enqueue(track);
        new AudioInfo(track).SetupAudioSource(source, null);
        source.Loop = false;
        source.Play();
    }
}
