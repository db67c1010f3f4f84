namespace Tivra.Core;

/// <summary>A value that wanders smoothly within a range as its parameter grows.</summary>
public sealed class Noise
{
    public float _scale = 1f;
    public RangeFloat _range = new(0.9f, 1.1f);

    public float GetNoiseValue(float u) => _range.Lerp(Perlin.Noise(_scale * u, _scale * u));
}

/// <summary>An index that wanders smoothly as its parameter grows.</summary>
public sealed class NoiseIndex
{
    public float _scale = 1f;

    public static int GetNoiseValue(float u, float scale, int count) =>
        Maths.Clamp((int)(Perlin.Noise(scale * u, scale * u) * count), 0, count - 1);

    public int GetNoiseValue(float u, int count) => GetNoiseValue(u, _scale, count);
}
