namespace Tivra.Core.Asyncs.Internal;

/// <summary>Plays a clip once and waits until its source is silent.</summary>
internal sealed class AsyncCommandAudio(SoundSource source, AudioClip clip, float volume) : AsyncCommand
{
    protected override AsyncState CallStart()
    {
        source.PlayOnce(clip, volume);
        return new AsyncStateAudioSource(source);
    }
}

/// <summary>Completes when a sound source is silent or gone.</summary>
internal sealed class AsyncStateAudioSource(SoundSource audioSource) : AsyncState
{
    public override void Update() => isComplete = !audioSource.Exists() || !audioSource.IsPlaying;

    public override void Terminate()
    {
        if (audioSource.Exists())
            audioSource.Stop();
    }
}
