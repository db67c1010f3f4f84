namespace Tivra.Core;

/// <summary>A pair of whole bounds, which may be reversed.</summary>
public record struct RangeInteger(int min, int max)
{
    public int min = min;
    public int max = max;

    public readonly int length => max > min ? max - min : min - max;

    /// <summary>A draw that leaves <see cref="max"/> out, unless both bounds are the same.</summary>
    public readonly int Random() => Rng.Range(min, max);

    public readonly int RandomInclusive() => Rng.Range(min, max + 1);

    public readonly int Clamp(int value) => Maths.Clamp(value, min, max);

    public readonly bool IsInRange(int value) => min <= value && value <= max;
}
