/*
 * Play takes a source from the pool and lists it under a key. Stop only silences the sources with
 * that key, and Update later finds them silent and returns them to the pool. Update must therefore
 * be called regularly, or finished sources pile up and the pool keeps growing.
 */
namespace Tivra.Audio;

/// <summary>Plays each sound on a pooled source, and takes the source back once it is silent.</summary>
public sealed class AudioPlayer(AudioPool pool, MixerGroup? defaultOutput)
{
    private readonly MixerGroup? _defaultOutput = defaultOutput;
    private readonly List<AudioPair> _updateList = [];
    private readonly AudioPool _pool = pool;

    public void Play(object? key, AudioInfo info)
    {
        var pair = new AudioPair(key, _pool.GetAudioSource());
        info.SetupAudioSource(pair.audioSource, _defaultOutput);
        pair.SetActive(true);
        _updateList.Add(pair);
        pair.audioSource.Play();
    }

    public void Stop(object? key)
    {
        foreach (var pair in _updateList)
        {
            if (pair.IsKey(key))
                pair.audioSource.Stop();
        }
    }

    public void Update()
    {
        // Backwards, because Release removes the entry: going forwards, the one that slides into
        // its place would be skipped.
        for (var i = _updateList.Count - 1; i >= 0; i--)
        {
            if (!_updateList[i].audioSource.IsPlaying)
                Release(i);
        }
    }

    public void Clear()
    {
        // Releases sources even while they are playing.
        for (var i = _updateList.Count - 1; i >= 0; i--)
            Release(i);
    }

    private void Release(int index)
    {
        var pair = _updateList[index];
        _updateList.RemoveAt(index);
        pair.SetActive(false);
        _pool.ReturnAudioSource(pair.audioSource);
    }
}
