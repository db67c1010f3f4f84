using System.Runtime.InteropServices;

namespace Furlo.Engine.Audio;

/// <summary>Stands in for a sound device: pulls the mix in step with the game's clock and keeps it.</summary>
public sealed class AudioRecording : Component
{
    private readonly AudioOutput _output = AudioOutput.Connect();
    private readonly double _startedAt = Runtime.Current.Clock.UnscaledNow;
    private readonly List<float> _samples = [];
    private readonly IEnumerable<GroupLevel> _levels;

    public AudioRecording() => _levels = _output.StartMetering();

    /// <summary>Left and right interleaved.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(_samples);

    /// <summary>The largest sample of the last given seconds, or of the whole recording.</summary>
    public float Peak(float lastSeconds = float.PositiveInfinity)
    {
        var count = (int)Math.Min(_samples.Count, (double)lastSeconds * AudioOutput.SampleRate * AudioOutput.Channels);
        var peak = 0f;
        foreach (var sample in Samples[^count..])
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Each mixer group's part of the mix, measured on its own.</summary>
    public IReadOnlyList<GroupLevel> Groups => [.. _levels];

    /// <summary>The largest sample of the mix before the limiter: above <see cref="AudioOutput.Ceiling"/>, it would have clipped.</summary>
    public float PeakBeforeLimiting => _output.PeakBeforeLimiting;

    protected override void OnLateUpdate()
    {
        var start = _samples.Count;
        var frames = (int)((Runtime.Current.Clock.UnscaledNow - _startedAt) * AudioOutput.SampleRate);
        CollectionsMarshal.SetCount(_samples, frames * AudioOutput.Channels);
        _output.Read(CollectionsMarshal.AsSpan(_samples)[start..]);
    }
}
