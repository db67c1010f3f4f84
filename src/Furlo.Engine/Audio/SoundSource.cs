namespace Furlo.Engine.Audio;

/// <summary>Plays clips. It goes by unscaled game time alone, so it behaves alike muted, heard, and with no device.</summary>
public sealed class SoundSource : Component
{
    private const int LoudnessFrames = 1024;
    private const float FullLoudness = 0.2f;

    private readonly List<Sounding> _oneShots = [];
    private Sounding? _main;

    /// <summary>Like the loop flag and the output, it is read by the next <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public MixerGroup? Output { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1; it also changes what is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            _main?.Playback?.SetVolume(field);
            foreach (var shot in _oneShots)
                shot.Playback?.SetVolume(field * shot.Volume);
        }
    } = 1f;

    public bool IsPlaying => _main is { IsOver: false } || _oneShots.Exists(static shot => !shot.IsOver);

    /// <summary>How loud a short clip is at this point, from 0 to 1 and whatever the volume: for moving a mouth.</summary>
    public float Loudness
    {
        get
        {
            if (_main is not { IsOver: false, Clip: { Kept: { } kept } clip } main)
                return 0f;

            var frame = (int)(main.Elapsed % clip.Length * AudioOutput.SampleRate);
            var energy = 0f;
            foreach (var sample in kept.Slice(frame * clip.Channels, LoudnessFrames * clip.Channels))
                energy += sample * sample;
            return MathF.Min(1f, MathF.Sqrt(energy / (LoudnessFrames * clip.Channels)) / FullLoudness);
        }
    }

    // Not IsActiveAndEnabled: a neighbour may start the source from its own creation or enabling.
    private bool CanPlay => Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <summary>Starts the clip from its beginning, in place of the last one. An inactive source plays nothing.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = null;
        if (Clip != null && CanPlay)
            _main = Start(Clip, Loop, 1f);
    }

    /// <summary>Plays a clip once, on top of whatever else this source plays.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1f)
    {
        _oneShots.RemoveAll(static shot => shot.IsOver);
        if (clip != null && CanPlay)
            _oneShots.Add(Start(clip, loop: false, volume));
    }

    public void Stop()
    {
        _main?.Stop();
        _main = null;
        foreach (var shot in _oneShots)
            shot.Stop();
        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private Sounding Start(AudioClip clip, bool loop, float volume)
    {
        var length = clip.Length;
        clip.UseIn(SceneObject.Scene);
        var playback = AudioOutput.Start(clip, loop, Output, Volume * volume);
        return new(clip, Runtime.Current.Clock.UnscaledNow, loop ? double.PositiveInfinity : length, volume, playback);
    }

    private readonly record struct Sounding(AudioClip Clip, double StartedAt, double Length, float Volume, Playback? Playback)
    {
        public double Elapsed => Runtime.Current.Clock.UnscaledNow - StartedAt;

        public bool IsOver => Elapsed >= Length;

        // A device lags behind the game's clock, so a sound whose time is up is left to ring out.
        public void Stop()
        {
            if (!IsOver)
                Playback?.Stop();
        }
    }
}
