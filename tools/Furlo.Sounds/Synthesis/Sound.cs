namespace Furlo.Sounds.Synthesis;

/// <summary>One channel of samples. Operations return a new sound; times are in seconds.</summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = 44100;

    private const double Moment = 0.05;

    private readonly float[] _samples = samples;

    public int Length => _samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => _samples.Max(Math.Abs);
    public double Average => Math.Sqrt(_samples.Average(sample => (double)sample * sample));

    /// <summary>The average level of the loudest twentieth of a second.</summary>
    public double Loudest
    {
        get
        {
            var window = Count(Moment);
            double sum = 0, most = 0;
            for (var i = 0; i < Length; i++)
            {
                sum += this[i] * this[i] - this[i - window] * this[i - window];
                most = Math.Max(most, sum);
            }
            return Math.Sqrt(most / window);
        }
    }

    /// <summary>A sample; silence before the start and after the end.</summary>
    public double this[int index] => (uint)index < (uint)Length ? _samples[index] : 0;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order.</summary>
    public static Sound Of(double seconds, Func<double, double> wave) => From(Count(seconds), i => wave((double)i / Rate));

    public static Sound Mix(IEnumerable<(double At, Sound Sound)> parts)
    {
        var placed = parts.Select(part => (Start: Count(part.At), part.Sound)).ToList();
        var mixed = new float[placed.Max(part => part.Start + part.Sound.Length)];
        foreach (var (start, sound) in placed)
        {
            for (var i = 0; i < sound.Length; i++)
                mixed[start + i] += sound._samples[i];
        }
        return new Sound(mixed);
    }

    /// <summary>Lays another sound over this one, its loudest moment at the given share of this one's.</summary>
    public Sound With(Sound other, double at = 0, double level = 1) =>
        Mix([(0, this), (at, other.Times(level * Loudest / other.Loudest))]);

    public Sound Times(double gain) => Map(sample => sample * gain);

    public Sound Map(Func<double, double> change) => From(Length, i => change(this[i]));

    public Sound Shaped(Func<double, double> gainAtTime) => From(Length, i => this[i] * gainAtTime((double)i / Rate));

    public Sound Faded(double attack, double release) => Shaped(t => Ramp(t / attack) * Ramp((Seconds - t) / release));

    /// <summary>Strikes at once and dies away to nothing by the end.</summary>
    public Sound Struck(double attack = 0.002) => Shaped(t => Math.Exp(-5 * t / Seconds)).Faded(attack, Seconds / 4);

    /// <summary>Rounds off whatever rises above two thirds of the ceiling, so that nothing reaches it.</summary>
    public Sound Softened(double ceiling)
    {
        var (knee, room) = (ceiling * 2 / 3, ceiling / 3);
        return Map(x => Math.Abs(x) <= knee ? x : Math.CopySign(knee + room * Math.Tanh((Math.Abs(x) - knee) / room), x));
    }

    /// <summary>Cuts off the quiet ends and leaves a breath of silence, where the encoder's ringing can die.</summary>
    public Sound Trimmed(double belowPeak = -50)
    {
        var floor = Peak * Decibels.ToGain(belowPeak);
        var first = Array.FindIndex(_samples, sample => Math.Abs(sample) > floor);
        var last = Array.FindLastIndex(_samples, sample => Math.Abs(sample) > floor);
        var body = new Sound(_samples[first..(last + 1)]).Faded(0.001, 0.015);
        return From(body.Length + Count(0.025), i => body[i - Count(0.005)]);
    }

    /// <summary>Wraps everything past the given length round to the start.</summary>
    public Sound Looped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < Length; i++)
            loop[i % loop.Length] += _samples[i];
        return new Sound(loop);
    }

    public static Sound From(int length, Func<int, double> sampleAt)
    {
        var made = new float[length];
        for (var i = 0; i < length; i++)
            made[i] = (float)sampleAt(i);
        return new Sound(made);
    }

    private static double Ramp(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
