namespace Tivra.Core;

/// <summary>Changes the alpha of colours, packs them and varies them.</summary>
public static class ColorExtension
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    public static Color Blend(this Color color, float factor) => color with { A = color.A * factor };

    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f);

    /// <summary>Red lies in the lowest byte and alpha in the highest.</summary>
    public static uint ToUInt32(this Color color) =>
        (uint)(ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24);

    /// <inheritdoc cref="ToUInt32"/>
    public static Color ToColor(this uint value) =>
        new((byte)value / 255f, (byte)(value >> 8) / 255f, (byte)(value >> 16) / 255f, (byte)(value >> 24) / 255f);

    public static string ToRGBHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>An opaque colour whose hue, saturation and value differ at random by up to the amount's x, y and z.</summary>
    public static Color RandVariate(this Color color, Vector3 amount)
    {
        var shift = amount * new Vector3(Rng.Range(1f, -1f), Rng.Range(1f, -1f), Rng.Range(1f, -1f));
        return FromHsv(Vector3.Clamp(ToHsv(color) + shift, Vector3.Zero, Vector3.One));
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Vector3 ToHsv(this Color color)
    {
        var (r, g, b, _) = color;
        var value = MathF.Max(r, MathF.Max(g, b));
        var chroma = value - MathF.Min(r, MathF.Min(g, b));
        if (chroma == 0f)
            return new Vector3(0f, 0f, value);

        var sextant = value == r ? (g - b) / chroma : value == g ? 2f + (b - r) / chroma : 4f + (r - g) / chroma;
        return new Vector3(Maths.Repeat(sextant / 6f, 1f), chroma / value, value);
    }

    public static Color FromHsv(Vector3 hsv)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            var sextant = (offset + hsv.X * 6f) % 6f;
            return hsv.Z * (1f - hsv.Y * Maths.Clamp01(MathF.Min(sextant, 4f - sextant)));
        }
    }
}
