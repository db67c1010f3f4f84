/*
 * Plays each sound on a source from the free queue, or on a new one when the queue is empty. The
 * source stays in the active list until its sound ends or is stopped, then is silenced and queued
 * again. Stopping one sound fades it first, so its source is in neither collection until the fade
 * completes.
 */
namespace Pelko.SoundSystem;

/// <summary>Gives each sound a source of its own, from a pool that grows to the most sounds heard at once.</summary>
public sealed class AudioPoolChannel : AudioChannelBase
{
    public required Template<SoundSource> audioSourcePrefab;
    public float fadeDuration = 1f;

    private readonly Queue<SoundSource> _freeSources = new();
    private readonly List<SoundSource> _activeSources = [];

    public override void Play(AudioModel model)
    {
        var source = _freeSources.TryDequeue(out var free) ? free : Instantiate(audioSourcePrefab, Transform);
        (source.Clip, source.Volume, source.Loop) = (model.clip, model.volume, model.isLoop);
        source.Play();
        _activeSources.Add(source);
    }

    protected override void OnStop(AudioModel model)
    {
        foreach (var source in _activeSources.FindAll(source => source.Clip == model.clip))
        {
            // Removed before the fade, or OnUpdate could free the source if it fell silent early,
            // and the fade's end would queue it twice.
            _activeSources.Remove(source);
            Fade(source, 0f, fadeDuration).WhenComplete(() => Free(source));
        }
    }

    protected override void OnStopAll() => FreeWhere(static _ => true);

    protected override void OnUpdate() => FreeWhere(static source => !source.IsPlaying);

    private void FreeWhere(Predicate<SoundSource> isDone)
    {
        // Runs backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = _activeSources.Count - 1; i >= 0; i--)
        {
            if (isDone(_activeSources[i]))
            {
                Free(_activeSources[i]);
                _activeSources.RemoveAt(i);
            }
        }
    }

    private void Free(SoundSource source)
    {
        Silence(source);
        _freeSources.Enqueue(source);
    }
}
