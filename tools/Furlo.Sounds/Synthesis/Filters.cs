namespace Furlo.Sounds.Synthesis;

/// <summary>Tone filters and reverberation.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    private const double EchoDamping = 0.35;

    // Delays in samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] Echoes = [1049, 1213, 1361, 1499, 1657, 1823];
    private static readonly int[] Diffusers = [487, 293, 157];

    public static Sound LowPass(this Sound sound, double hertz) => Filter(sound, _ => hertz, Flat, bands => bands.Low);

    public static Sound HighPass(this Sound sound, double hertz) => Filter(sound, _ => hertz, Flat, bands => bands.High);

    /// <summary>Keeps a band whose centre glides from one frequency to another over the sound's length.</summary>
    public static Sound Band(this Sound sound, double from, double to, double sharpness) =>
        Filter(sound, progress => from * Math.Pow(to / from, progress), sharpness, bands => bands.Middle / sharpness);

    /// <summary>Adds a room's echo, which dies in the given time. Two channels with different spreads sound wide.</summary>
    public static Sound InRoom(this Sound dry, double wetness, double seconds = 0.5, int spread = 0)
    {
        var length = dry.Length + Sound.Count(seconds);
        var wet = Sound.Mix(Echoes.Select(delay => (0.0, Echo(dry, length, delay + spread, seconds))));
        wet = Diffusers.Aggregate(wet, Diffuse).HighPass(250);
        return Sound.From(length, i => dry[i] + wet[i] * wetness / Math.Sqrt(Echoes.Length));
    }

    private static Sound Echo(Sound sound, int length, int delay, double seconds)
    {
        var feedback = Decibels.ToGain(-60 * delay / (seconds * Sound.Rate));
        var line = new double[delay];
        var damped = 0.0;
        return Sound.From(length, i =>
        {
            var heard = line[i % delay];
            damped += (heard - damped) * (1 - EchoDamping);
            line[i % delay] = sound[i] + damped * feedback;
            return heard;
        });
    }

    private static Sound Diffuse(Sound sound, int delay)
    {
        var line = new double[delay];
        return Sound.From(sound.Length, i =>
        {
            var delayed = line[i % delay];
            line[i % delay] = sound[i] + delayed / 2;
            return delayed - line[i % delay] / 2;
        });
    }

    // A two-pole state-variable filter, which stays stable while its frequency moves.
    private static Sound Filter(
        Sound sound, Func<double, double> hertzAt, double sharpness, Func<(double Low, double Middle, double High), double> pick)
    {
        double first = 0, second = 0;
        return Sound.From(sound.Length, i =>
        {
            var step = Math.Tan(Math.PI * hertzAt((double)i / sound.Length) / Sound.Rate);
            var high = (sound[i] - (1 / sharpness + step) * first - second) / (1 + step / sharpness + step * step);
            var middle = step * high + first;
            var low = step * middle + second;
            first = step * high + middle;
            second = step * middle + low;
            return pick((low, middle, high));
        });
    }
}
