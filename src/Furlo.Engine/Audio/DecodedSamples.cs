using NVorbis;

namespace Furlo.Engine.Audio;

/// <summary>A short clip's samples, decoded once and only as far as anyone has listened. Safe on any thread.</summary>
internal sealed class DecodedSamples(AudioClip clip, int total)
{
    private readonly Lock _lock = new();
    private float[]? _samples;
    private VorbisReader? _decoder;
    private int _decoded;

    /// <summary>How many samples are decoded and kept.</summary>
    public int Decoded
    {
        get
        {
            lock (_lock)
                return _decoded;
        }
    }

    /// <summary>Lets the samples go. Should the clip sound again, they are decoded again.</summary>
    public void Drop()
    {
        lock (_lock)
        {
            _samples = null;
            _decoder = null;
            _decoded = 0;
        }
    }

    /// <summary>Interleaved samples; fewer than asked for at the clip's end.</summary>
    public ReadOnlySpan<float> Slice(int start, int count)
    {
        lock (_lock)
        {
            _samples ??= new float[total];
            var end = Math.Min(start + count, total);
            if (_decoded < end)
            {
                _decoder ??= clip.OpenDecoder();
                _decoded += _decoder.ReadSamples(_samples, _decoded, end - _decoded);
                if (_decoded == total)
                    _decoder = null;
            }

            return _samples.AsSpan(Math.Min(start, end)..end);
        }
    }
}
