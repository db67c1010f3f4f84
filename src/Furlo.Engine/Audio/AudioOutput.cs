using System.Collections.Concurrent;

namespace Furlo.Engine.Audio;

/// <summary>The run's finished mix, for a sound device or a recording to pull. Until one connects, nothing is decoded.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>No sample of the mix is larger than this.</summary>
    public const float Ceiling = 0.95f;

    private const int BlockFrames = 512;
    internal const int BlockSamples = BlockFrames * Channels;
    private const float LimiterRecoveryPerFrame = 5f / SampleRate;

    private static readonly RunLocal<AudioOutput> Current = new(() => new());

    // The game thread only ever touches the queue, so it never waits for a decoder.
    private readonly ConcurrentQueue<Playback> _starting = new();
    private readonly Lock _reading = new();
    private readonly List<Playback> _playing = [];
    private readonly ConcurrentQueue<AudioClip> _leaving = new();
    private readonly List<AudioClip> _dropping = [];
    private readonly float[] _scratch = new float[BlockSamples];
    private float _limiterGain = 1f;
    private Dictionary<string, GroupLevel>? _levels;
    private bool _isConnected;
    private Action<AudioClip>? _started;

    private AudioOutput()
    {
    }

    /// <summary>Raised for every clip that a source is asked to play, heard or not.</summary>
    internal static event Action<AudioClip>? Started
    {
        add => Current.Value._started += value;
        remove => Current.Value._started -= value;
    }

    /// <summary>Call on the game thread. Sounds started from now on are mixed, and the caller must keep reading them.</summary>
    public static AudioOutput Connect()
    {
        Current.Value._isConnected = true;
        return Current.Value;
    }

    /// <summary>The largest sample of the mix before the limiter, since metering began: above the ceiling, it was limited.</summary>
    internal float PeakBeforeLimiting { get; private set; }

    /// <summary>From now on, measures each group's part of the mix on its own. Costs a copy of each block, so only for tests.</summary>
    internal IEnumerable<GroupLevel> StartMetering()
    {
        _levels ??= [];
        return _levels.Values;
    }

    /// <summary>Fills the buffer with the next whole frames, left and right interleaved. Safe on any thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        samples = samples[..^(samples.Length % Channels)];
        lock (_reading)
        {
            while (_starting.TryDequeue(out var playback))
                _playing.Add(playback);
            for (var start = 0; start < samples.Length; start += _scratch.Length)
                MixBlock(samples.Slice(start, Math.Min(_scratch.Length, samples.Length - start)));
            Limit(samples);
            DropLeftSamples();
        }
    }

    /// <summary>
    /// Lets the samples of a clip go, on the game thread, once no scene that played it is left. A sound that was stopped
    /// with its scene still fades out, so where there is a listener, that waits until it has.
    /// </summary>
    internal static void Release(AudioClip clip)
    {
        var output = Current.Value;
        if (output._isConnected)
            output._leaving.Enqueue(clip);
        else
            clip.Kept?.Drop();
    }

    // A clip played again meanwhile is decoded again from its start, which is right whenever it happens.
    private void DropLeftSamples()
    {
        while (_leaving.TryDequeue(out var clip))
            _dropping.Add(clip);
        for (var i = _dropping.Count - 1; i >= 0; i--)
        {
            var clip = _dropping[i];
            if (_playing.Exists(playback => playback.Clip == clip))
                continue;

            if (clip.IsLeft)
                clip.Kept?.Drop();
            _dropping.RemoveAt(i);
        }
    }

    /// <summary>Null when nobody listens.</summary>
    internal static Playback? Start(AudioClip clip, bool loop, MixerGroup? group, float volume)
    {
        var output = Current.Value;
        output._started?.Invoke(clip);
        if (!output._isConnected)
            return null;

        var playback = new Playback(clip, loop, group, volume);
        output._starting.Enqueue(playback);
        return playback;
    }

    private void MixBlock(Span<float> block)
    {
        if (_levels != null)
        {
            MixMetered(block, _levels);
            return;
        }

        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!TryMix(_playing[i], block))
                _playing.RemoveAt(i);
        }
    }

    private void MixMetered(Span<float> block, Dictionary<string, GroupLevel> levels)
    {
        foreach (var level in levels.Values)
            level.Block.AsSpan(0, block.Length).Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var name = _playing[i].Group?.Name ?? "";
            if (!levels.TryGetValue(name, out var level))
                levels.Add(name, level = new GroupLevel(name));
            if (!TryMix(_playing[i], level.Block.AsSpan(0, block.Length)))
                _playing.RemoveAt(i);
        }

        foreach (var level in levels.Values)
        {
            var part = level.Block.AsSpan(0, block.Length);
            level.Measure(part);
            for (var i = 0; i < part.Length; i++)
                block[i] += part[i];
        }

        foreach (var sample in block)
            PeakBeforeLimiting = MathF.Max(PeakBeforeLimiting, MathF.Abs(sample));
    }

    private bool TryMix(Playback playback, Span<float> block)
    {
        try
        {
            return playback.MixInto(block, _scratch);
        }
        catch (Exception error)
        {
            // A damaged file ends its own sound; on the device's thread it would end the process.
            Log.Exception(error);
            return false;
        }
    }

    // Ducks at once under a peak and comes back slowly, which keeps the wave's shape where clipping would not.
    private void Limit(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1f - _limiterGain) * LimiterRecoveryPerFrame, Ceiling / peak);
            samples[i] *= _limiterGain;
            samples[i + 1] *= _limiterGain;
        }
    }
}
