namespace Furlo.Sounds.Synthesis;

/// <summary>Sounds of things: air, water, wood and glass. Frequencies are in hertz.</summary>
internal static class Foley
{
    private static readonly string[] SparkleNotes = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];

    /// <summary>A tone that slides between two pitches; wobble is the depth of a springy vibrato.</summary>
    public static Sound Glide(double from, double to, double seconds, double wobble = 0, double wobbleRate = 14)
    {
        var phase = 0.0;
        return Sound.Of(seconds, t =>
        {
            var hertz = from * Math.Pow(to / from, t / seconds) * (1 + wobble * Math.Sin(Math.Tau * wobbleRate * t));
            phase += Math.Tau * hertz / Sound.Rate;
            return Math.Sin(phase) + 0.15 * Math.Sin(2 * phase);
        });
    }

    /// <summary>Noise in a band that slides between two frequencies. It needs an envelope.</summary>
    public static Sound Air(double from, double to, double seconds, double sharpness = 1.5)
    {
        var random = new Random((int)(from * 31 + to));
        return Sound.Of(seconds, _ => random.NextDouble() * 2 - 1).Band(from, to, sharpness).LowPass(2 * Math.Max(from, to));
    }

    public static Sound Whoosh(double from, double to, double seconds) =>
        Air(from, to, seconds, 2).Faded(seconds * 0.45, seconds * 0.55);

    public static Sound Whistle(double from, double to, double seconds) =>
        Glide(from, to, seconds, 0.012, 7).Faded(seconds * 0.2, seconds * 0.5);

    public static Sound Boing(double from, double to, double seconds) => Glide(from, to, seconds, 0.12).Struck(0.004);

    public static Sound Bubble(double hertz, double seconds = 0.09) => Glide(hertz, hertz * 2.4, seconds).Struck(0.003);

    public static Sound Thump(double hertz) => Glide(hertz * 1.5, hertz * 0.5, 0.2).Struck();

    public static Sound Knock(double hertz) =>
        Ring(hertz, 0.1, (1, 1, 1), (1.59, 0.5, 0.6), (2.7, 0.3, 0.35)).With(Puff(hertz * 2.5, 0.02), level: 0.2);

    public static Sound Puff(double hertz, double seconds) => Air(hertz, hertz * 0.6, seconds, 0.9).Struck();

    public static Sound Clink(double hertz) =>
        Ring(hertz, 0.45, (1, 1, 1), (1.007, 0.5, 0.8), (2.32, 0.45, 0.5), (4.25, 0.2, 0.2));

    public static Sound Shaker() => Air(5500, 6500, 0.1).Struck(0.015);

    public static Sound Splash(double seconds) => Air(2600, 900, seconds, 0.8).Struck(0.012)
        .With(Bubble(170, 0.18), level: 0.9)
        .With(Bubbles(seconds, 12, 600, 1500).Faded(0.01, seconds), at: 0.08, level: 0.5);

    public static Sound Bubbles(double seconds, int count, double low, double high) =>
        Scatter(seconds, count, chance => Bubble(low * Math.Pow(high / low, chance), 0.1 - 0.05 * chance));

    public static Sound Crackle(double seconds, int count, double hertz) =>
        Scatter(seconds, count, chance => Puff(hertz * (0.6 + chance), 0.015));

    /// <summary>Little bells of the five-note scale on C, in which all the effects are written.</summary>
    public static Sound Sparkle(double seconds, int count) => Scatter(seconds, count, chance =>
        Ring(Hertz(Key(SparkleNotes[(int)(chance * SparkleNotes.Length)])), 0.4, (1, 1, 1), (2.76, 0.12, 0.3)));

    /// <summary>Repeats a sound at even times; each is made from its place in the row, 0 to 1.</summary>
    public static Sound Repeat(int count, double step, Func<double, Sound> make) =>
        Sound.Mix(Enumerable.Range(0, count).Select(i => (i * step, make(i / (count - 1.0)))));

    /// <summary>Strews sounds over a time at uneven levels; each is made from a random number, 0 to 1.</summary>
    public static Sound Scatter(double seconds, int count, Func<double, Sound> make)
    {
        var random = new Random(count);
        return Sound.Mix(Enumerable.Range(0, count).Select(i => (
            (i + random.NextDouble() * 0.8) * seconds / count,
            make(random.NextDouble()).Times(0.4 + 0.6 * random.NextDouble()))));
    }
}
