namespace Pelko.SoundSystem;

/// <summary>A way of playing the sounds of one mixer group.</summary>
public abstract class AudioChannelBase : Component
{
    public required MixerGroup output;
    public bool canStop = true;

    public abstract void Play(AudioModel model);

    public void Stop(AudioModel model)
    {
        if (canStop)
            OnStop(model);
    }

    public void StopAll()
    {
        if (canStop)
            OnStopAll();
    }

    protected static Tween Fade(SoundSource source, float to, float duration) =>
        Tween.Value(() => source.Volume, volume => source.Volume = volume, to, duration).WithTarget(source);

    protected static void Silence(SoundSource source)
    {
        source.Stop();
        source.Clip = null;
    }

    protected virtual void OnStop(AudioModel model) { }

    protected virtual void OnStopAll() { }
}

/// <summary>Lets sounds overlap on one source; they always play to their end.</summary>
public sealed class PlayOneShotChannel : AudioChannelBase
{
    public required SoundSource audioSource;

    public override void Play(AudioModel model) => audioSource.PlayOnce(model.clip, model.volume);
}
