/*
 * Builds pitched notes in two ways. Struck and plucked instruments pass partials to Ring, which
 * mixes decaying sines; blown and bowed ones go through Blow, which sums harmonics over one
 * running phase. Damped cuts a ringing note soon after its step, and Chorus doubles a voice
 * slightly out of tune. Instruments that use neither Damped nor Blow ignore seconds and ring for
 * their own length.
 */
namespace Furlo.Sounds.Synthesis;

/// <summary>The band: each instrument is a sum of partials with their own strengths and lives.</summary>
internal static class Instruments
{
    /// <summary>
    /// Ring drops partials at or above this many hertz: a MusicBox note at 2000 loses its 6.27
    /// partial, at 12540.
    /// </summary>
    private const double HighestPartial = 11000;

    /// <summary>
    /// Higher bars ring shorter: 0.7 s at 440 Hz, 0.35 s at 1760 Hz.
    /// </summary>
    public static Sound Marimba(double hertz, double seconds) =>
        Ring(hertz, 0.7 * Math.Sqrt(440 / hertz), (1, 1, 1), (4, 0.3, 0.25), (9.9, 0.08, 0.08));

    public static Sound Bell(double hertz, double seconds) =>
        Ring(hertz, 1.2, (1, 1, 1), (2, 0.22, 0.6), (2.76, 0.14, 0.3), (5.4, 0.06, 0.12));

    public static Sound MusicBox(double hertz, double seconds) =>
        Ring(hertz, 1.8, (1, 1, 1), (1.003, 0.3, 0.8), (2, 0.16, 0.5), (3, 0.08, 0.3), (6.27, 0.07, 0.06));

    public static Sound SteelDrum(double hertz, double seconds) =>
        Ring(hertz, 1, (1, 1, 1), (2, 0.6, 0.7), (2.012, 0.25, 0.9), (3, 0.25, 0.4), (4.02, 0.1, 0.25)).Faded(0.008, 0.1);

    public static Sound Keys(double hertz, double seconds) =>
        Damped(Ring(hertz, 2.2, (1, 1, 1), (2, 0.35, 0.5), (3, 0.12, 0.3), (4, 0.06, 0.2), (7, 0.04, 0.04)), seconds);

    /// <summary>A nylon string plucked a fifth of the way along.</summary>
    public static Sound Pluck(double hertz, double seconds) => Damped(
        Ring(hertz, 1.4, [.. Enumerable.Range(1, 9).Select(n => (n, Math.Sin(n * 0.6) / Math.Pow(n, 1.4), Math.Pow(n, -0.8)))]),
        seconds);

    // Rich in overtones, so that small speakers still carry the line.
    public static Sound Bass(double hertz, double seconds) =>
        Damped(Ring(hertz, 1.8, (1, 1, 1), (2, 0.7, 0.6), (3, 0.35, 0.4), (4, 0.15, 0.25)).Faded(0.008, 0.1), seconds);

    public static Sound Flute(double hertz, double seconds) => Blow(hertz, seconds, 0.035, 0.005, 1, 0.22, 0.09, 0.02);

    public static Sound Clarinet(double hertz, double seconds) => Blow(hertz, seconds, 0.025, 0.002, 1, 0.05, 0.42, 0.04, 0.16);

    public static Sound Horn(double hertz, double seconds) => Blow(hertz, seconds, 0.03, 0.003, 1, 0.7, 0.45, 0.25, 0.12, 0.05);

    /// <summary>
    /// Blow adds 0.04 s to the shortened time, so a 0.5 s step sounds for 0.49 s.
    /// </summary>
    public static Sound Accordion(double hertz, double seconds) =>
        Chorus(detune => Blow(hertz * detune, seconds * 0.9, 0.02, 0, 1, 0.45, 0.4, 0.15, 0.12, 0.05));

    /// <summary>
    /// Each note outlasts its step by 0.34 s, so its long fade overlaps the next note's slow
    /// attack.
    /// </summary>
    public static Sound Strings(double hertz, double seconds) =>
        Chorus(detune => Blow(hertz * detune, seconds + 0.3, 0.4, 0.002, 1, 0.35, 0.15, 0.06).Faded(0.01, 0.5));

    /// <summary>A struck body. A partial's life is its share of the whole sound's length.</summary>
    public static Sound Ring(double hertz, double seconds, params (double Ratio, double Level, double Life)[] partials) =>
        Sound.Mix(
            from partial in partials
            where hertz * partial.Ratio < HighestPartial
            let wave = Sound.Of(seconds * partial.Life, t => partial.Level * Math.Sin(Math.Tau * hertz * partial.Ratio * t))
            select (0.0, wave.Struck()));

    /// <summary>
    /// Taking the shorter length keeps the closing fade on the sound itself, not on silence after
    /// it.
    /// </summary>
    private static Sound Damped(Sound ringing, double seconds) =>
        Sound.From(Math.Min(ringing.Length, Sound.Count(seconds + 0.1)), i => ringing[i]).Faded(0.001, 0.1);

    /// <summary>
    /// At 440 Hz the voices lie at 439.12 and 441.32, which beat about twice a second.
    /// </summary>
    private static Sound Chorus(Func<double, Sound> voice) => voice(0.998).With(voice(1.003), level: 0.5);

    private static Sound Blow(double hertz, double seconds, double attack, double vibrato, params double[] harmonics)
    {
        // The phase carries over between samples, so the wave must be sampled once each, in order.
        var phase = 0.0;
        return Sound.Of(seconds + 0.04, t =>
        {
            // Vibrato reaches full depth after a third of a second.
            phase += Math.Tau * hertz * (1 + vibrato * Math.Min(1, t * 3) * Math.Sin(Math.Tau * 5.3 * t)) / Sound.Rate;
            var sum = 0.0;
            for (var n = 0; n < harmonics.Length; n++)
                sum += harmonics[n] * Math.Sin(phase * (n + 1));
            // The level sinks from 0.65 towards 0.45, giving each note a firmer start.
            return sum * (0.45 + 0.2 * Math.Exp(-4 * t));
        }).Faded(attack, 0.08);
    }
}
