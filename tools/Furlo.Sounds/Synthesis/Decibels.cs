/*
 * Counts 20 decibels per tenfold amplitude: a gain of 0.1 is -20, and ToGain(-20) gives 0.1 back.
 */
namespace Furlo.Sounds.Synthesis;

/// <summary>Converts between gains and decibels.</summary>
internal static class Decibels
{
    public static double Of(double gain) => 20 * Math.Log10(gain);

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);
}
