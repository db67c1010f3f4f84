namespace Furlo.Engine.Rendering;

/// <summary>A value drawn anew for each particle. Written as a number or as a pair: <c>Speed = (2, 5)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
