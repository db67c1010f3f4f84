using Tivra.Audio;

namespace GameMap;

/// <summary>Plays the press of a digit button, and says when it is over.</summary>
public sealed class TrainerSceneSwitcherButtonAnimation : Component
{
    public const string ClickTrigger = "Click";

    public event Action? OnEndClickAnimation;

    public void PlayClickAnim() => RequireComponent<Animator>().SetTrigger(ClickTrigger);

    /// <summary>For the press clip to call at its end.</summary>
    public void EndClickAnimationEvent() => OnEndClickAnimation?.Invoke();
}

/// <summary>The sound of a digit button, for its clips to start and stop.</summary>
public sealed class TrainerSceneSwitcherButtonSound : Component
{
    public required AudioConfig _audioConfig;

    [Inject] private readonly ITivraAudio _audio = null!;

    public void Play() => _audio.Play(_audioConfig);

    public void Stop() => _audio.Stop(_audioConfig);
}
