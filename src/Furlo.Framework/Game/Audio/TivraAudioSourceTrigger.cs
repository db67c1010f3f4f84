namespace Tivra.Audio;

/// <summary>Plays the <see cref="TivraAudioSource"/> on its object each time it is enabled.</summary>
public sealed class TivraAudioSourceTrigger : Component
{
    public bool _stopOnDisable;

    protected override void OnEnable() => RequireComponent<TivraAudioSource>().Play();

    protected override void OnDisable()
    {
        if (_stopOnDisable)
            GetComponent<TivraAudioSource>()?.Stop();
    }
}
