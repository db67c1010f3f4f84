namespace Furlo.Engine;

/// <summary>The run's random numbers, repeatable when the runtime was given a seed.</summary>
public static class Rng
{
    private static readonly RunLocal<Random> Draws = new(() => new Random(Runtime.Current.Seed));
    private static readonly RunLocal<Random> Shuffles = new(() => new Random(Runtime.Current.Seed ^ 0x5F3759DF));

    /// <summary>A generator independent of the draws below, for shuffles.</summary>
    public static Random Shuffler => Shuffles.Value;

    /// <summary>A value from 0 to 1.</summary>
    public static float Value => Draws.Value.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A value between the two ends, given in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from <paramref name="from"/> towards, but never, <paramref name="to"/>, unless they are equal.</summary>
    public static int Range(int from, int to) => from <= to ? Draws.Value.Next(from, to) : Draws.Value.Next(to, from) + 1;
}
