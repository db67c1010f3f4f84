namespace Pelko.SoundSystem;

/// <summary>Plays one piece at a time: the old one fades out, then the new one fades in.</summary>
public sealed class MusicChannel : AudioChannelBase
{
    public required SoundSource audioSource;
    public float fadeVolumeDuration = 0.2f;

    private Tween? _change;

    public override void Play(AudioModel model) => FadeOut()
        .Call(() =>
        {
            (audioSource.Clip, audioSource.Volume) = (model.clip, 0f);
            audioSource.Play();
        })
        .Then(Fade(audioSource, model.volume, fadeVolumeDuration));

    protected override void OnStop(AudioModel model) => FadeOut();

    protected override void OnStopAll()
    {
        _change?.Kill();
        Silence(audioSource);
    }

    // The change before is killed, or its end could silence the piece that has just begun.
    private TweenSequence FadeOut()
    {
        _change?.Kill();
        var change = new TweenSequence();
        if (audioSource.IsPlaying)
            change.Then(Fade(audioSource, 0f, fadeVolumeDuration)).Call(() => Silence(audioSource));
        _change = change;
        return change;
    }
}
