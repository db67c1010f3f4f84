using System.Collections.Concurrent;
using SkiaSharp;

namespace Furlo.Engine.Text;

/// <summary>A typeface. Its measures are in ems.</summary>
public sealed class Font
{
    /// <summary>
    /// From the middle of a line down to its baseline: half the height of a digit, so that numbers look centred.
    /// </summary>
    internal const float BaselineDrop = 0.357f;

    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly ConcurrentDictionary<char, (ushort Glyph, float Advance)> _glyphs = new();

    private Font(string file) =>
        _typeface = new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(file)));

    /// <summary>For numbers, titles and buttons.</summary>
    public static Font ExtraBold { get; } = new("OpenSans-ExtraBold.ttf");

    /// <summary>For running text.</summary>
    public static Font Bold { get; } = new("OpenSans-Bold.ttf");

    internal (ushort Glyph, float Advance) GlyphOf(char character) =>
        _glyphs.GetOrAdd(character, static (character, font) => font.Measure(character), this);

    internal SKFont Open(float size) =>
        new(_typeface.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, BaselineSnap = false };

    private (ushort, float) Measure(char character)
    {
        using var font = Open(MeasuringSize);
        var glyph = font.GetGlyph(character);
        return (glyph, font.MeasureText([glyph]) / MeasuringSize);
    }
}
