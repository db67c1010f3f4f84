using Tivra.Audio;

namespace Utils;

/// <summary>Reacts, while enabled, to the clicks of a sprite button: by default the one on its own object.</summary>
public abstract class SpriteButtonReaction : Component
{
    protected virtual SpriteButton Button => field ??= RequireComponent<SpriteButton>();

    protected override void OnEnable() => Button.onClick += React;

    protected override void OnDisable() => Button.onClick -= React;

    protected abstract void React();
}

/// <summary>Sets an animator trigger at each click.</summary>
public sealed class SpriteButtonAnimation : SpriteButtonReaction
{
    public string _clickTrigger = "Click";

    private Animator _animator = null!;

    protected override void OnCreate() => _animator = RequireComponent<Animator>();

    protected override void React()
    {
        if (!string.IsNullOrEmpty(_clickTrigger))
            _animator.SetTrigger(_clickTrigger);
    }
}

/// <summary>Plays a sound at each click. With a delay, quick clicks give one sound, after the last.</summary>
public class SpriteButtonSound : SpriteButtonReaction
{
    public AudioConfig? _audioConfig;
    public float _delay;

    [Inject] private readonly ITivraAudio _audio = null!;

    protected override void React()
    {
        if (_audioConfig == null)
            return;

        if (_delay > float.Epsilon)
            SceneObject.Promise(PlayDelayed, _audioConfig);
        else
            _audio.Play(_audioConfig);
    }

    private async Promise PlayDelayed(AudioConfig sound)
    {
        await Timeline.Delay(_delay);
        _audio.Play(sound);
    }
}

/// <summary>The sound of a sprite button that lies on another object.</summary>
public sealed class SpriteButtonExternalAudio : SpriteButtonSound
{
    public required SpriteButton _spriteButton;

    protected override SpriteButton Button => _spriteButton;
}
