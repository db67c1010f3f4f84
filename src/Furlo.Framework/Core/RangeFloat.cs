namespace Tivra.Core;

/// <summary>A pair of bounds. They may be reversed, which makes <see cref="Lerp"/> run downwards.</summary>
public record struct RangeFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float length => MathF.Abs(max - min);

    public readonly float Lerp(float t) => Maths.Lerp(min, max, t);

    /// <summary>Where the value lies between the bounds; not clamped.</summary>
    public readonly float UnLerp(float value) => (value - min) / (max - min);

    public readonly float Random() => Rng.Range(min, max);

    public readonly float Clamp(float value) => float.IsNaN(value) ? min : Maths.Clamp(value, min, max);

    public readonly bool IsInRange(float value) => min <= value && value <= max;
}
