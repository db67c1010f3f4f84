/*
 * Plays one configured sound through the injected audio service. Most lifecycle callbacks report
 * their moment to PlayOn, which plays if it matches _event; ChangeChildCount is instead polled in
 * OnUpdate and re-armed in OnLateUpdate, and with Default only outside calls make a sound. The two
 * flags are applied in the Play without a delay.
 */
using Tivra.Audio;

namespace Utils;

/// <summary>Plays one sound when code asks, or by itself at a chosen moment of its life.</summary>
public sealed class ShootSoundOnEvent : Component
{
    public required AudioConfig _audioConfig;
    public Event _event = Event.Default;
    public bool _isSinglePlaying;
    public bool _isIgnoreFirstShoot;

    private bool _hasChanged;
    private int _initChildCount;
    private bool _isPlayed;
    [Inject] private readonly ITivraAudio _audio = null!;

    public enum Event
    {
        WhenEnabled,
        AtCreation,
        AtStart,
        ChangeChildCount,
        Default,
        WhenDisabled,
    }

    public void Play()
    {
        // Tested before the single-play flag, so the swallowed call does not use up the one play:
        // with both flags set, the first call is silent, the second sounds and the third is
        // silent.
        if (_isIgnoreFirstShoot)
        {
            _isIgnoreFirstShoot = false;
            return;
        }

        if (_isSinglePlaying)
        {
            if (_isPlayed)
                return;
            _isPlayed = true;
        }

        _audio.Play(_audioConfig);
    }

    /// <summary>Plays after a scaled delay, whatever the two flags say, and even if the object is gone by then.</summary>
    public void Play(float timeout) => ToAwait(timeout, () => _audio.Play(_audioConfig)).Forget();

    public async Promise ToAwait(float timeout, Action callback)
    {
        await Timeline.Delay(timeout);
        callback();
    }

    public void Stop() => _audio.Stop(_audioConfig);

    protected override void OnCreate()
    {
        Transform.HasChanged = false;
        _initChildCount = Transform.Children.Count;
        PlayOn(Event.AtCreation);
    }

    protected override void OnEnable() => PlayOn(Event.WhenEnabled);

    protected override void OnStart() => PlayOn(Event.AtStart);

    protected override void OnDisable() => PlayOn(Event.WhenDisabled);

    protected override void OnUpdate()
    {
        if (_event != Event.ChangeChildCount || _hasChanged || !Transform.HasChanged)
            return;

        Play();
        _hasChanged = true;
    }

    protected override void OnLateUpdate()
    {
        // With 3 children at creation, a change that leaves 4 plays once, and later changes stay
        // silent until the count is 3 again.
        if (_hasChanged && Transform.HasChanged && Transform.Children.Count == _initChildCount)
            _hasChanged = Transform.HasChanged = false;
    }

    private void PlayOn(Event moment)
    {
        if (_event == moment)
            Play();
    }
}
