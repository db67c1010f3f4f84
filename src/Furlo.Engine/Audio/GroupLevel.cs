namespace Furlo.Engine.Audio;

/// <summary>How loud one mixer group has been in a metered mix, before the limiter, counting only the time it sounded.</summary>
public sealed class GroupLevel(string name)
{
    /// <summary>Below this a block of the group counts as silent (-80 dB).</summary>
    private const float Audible = 1e-4f;

    private double _sumOfSquares;
    private long _soundingSamples;

    internal readonly float[] Block = new float[AudioOutput.BlockSamples];

    /// <summary>The group's name, or the empty text for sounds sent to no group.</summary>
    public string Name { get; } = name;

    public float Peak { get; private set; }

    public double SoundingSeconds => (double)_soundingSamples / AudioOutput.Channels / AudioOutput.SampleRate;

    /// <summary>The root mean square while the group sounded, in decibels of full scale; -80 if it never did.</summary>
    public float RmsDecibels =>
        _soundingSamples == 0 ? Mixer.SilentDecibels : 10f * MathF.Log10((float)(_sumOfSquares / _soundingSamples));

    internal void Measure(ReadOnlySpan<float> block)
    {
        var peak = 0f;
        var sum = 0.0;
        foreach (var sample in block)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            sum += sample * sample;
        }

        if (peak < Audible)
            return;
        Peak = MathF.Max(Peak, peak);
        _sumOfSquares += sum;
        _soundingSamples += block.Length;
    }

    public override string ToString() => $"{(Name == "" ? "ungrouped" : Name)}: {RmsDecibels:0.0} dB RMS, peak {Peak:0.000}";
}
