using NVorbis;

namespace Furlo.Engine.Audio;

/// <summary>One sounding of a clip. The game thread sets its volume and stops it; the output's thread mixes it.</summary>
internal sealed class Playback(AudioClip clip, bool loop, MixerGroup? group, float volume)
{
    // A change of gain is spread over about 10 ms, or it would click.
    private const float GainStepPerFrame = 100f / AudioOutput.SampleRate;

    private volatile float _volume = volume;
    private volatile bool _isStopped;
    private float? _gain;
    private int _position;
    private VorbisReader? _stream;

    public AudioClip Clip => clip;

    public MixerGroup? Group => group;

    public void SetVolume(float value) => _volume = value;

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next frames to a stereo mix, using a scratch buffer at least as long. False once it is over.</summary>
    public bool MixInto(Span<float> mix, Span<float> scratch)
    {
        var isStopped = _isStopped;
        var target = isStopped ? 0f : _volume * (group?.Gain ?? 1f);
        var gain = _gain ?? target;
        var channels = clip.Channels;

        while (!mix.IsEmpty)
        {
            var samples = Next(scratch[..(mix.Length / AudioOutput.Channels * channels)]);
            if (samples.IsEmpty)
            {
                if (!loop || _position == 0)
                    return false;
                (_position, _stream) = (0, null);
            }

            for (var i = 0; i < samples.Length; i += channels)
            {
                gain += Math.Clamp(target - gain, -GainStepPerFrame, GainStepPerFrame);
                mix[0] += samples[i] * gain;
                mix[1] += samples[i + channels - 1] * gain;
                mix = mix[AudioOutput.Channels..];
            }
        }

        _gain = gain;
        return !isStopped || gain > 0f;
    }

    private ReadOnlySpan<float> Next(Span<float> buffer)
    {
        // The decoder can run a little past the file's stated end, which would put a gap in a loop.
        buffer = buffer[..Math.Min(buffer.Length, clip.SampleCount - _position)];
        var samples = clip.Kept is { } kept
            ? kept.Slice(_position, buffer.Length)
            : buffer[..(_stream ??= clip.OpenDecoder()).ReadSamples(buffer)];
        _position += samples.Length;
        return samples;
    }
}
