/*
 * Turns a label's text into styled characters in one pass from left to right. Parse offers what
 * stands between a '<' and the next '>' to Apply, which either changes the current style, so that
 * the tag is skipped, or refuses it, so that it stays as text. Sizes and colours have separate
 * stacks, which is why their tags may overlap, while the rise is a single value that a new voffset
 * replaces.
 */
using System.Globalization;

namespace Furlo.Engine.Text;

/// <summary>A character with the look its tags gave it. Size and rise are multiples of the label's font size.</summary>
internal readonly record struct StyledCharacter(char Value, float Size, float Rise, Color? Color);

/// <summary>
/// Reads the tags <c>size</c>, <c>color</c> and <c>voffset</c>. They may overlap or stay open; other tags are text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<float> _sizes = new();
    private readonly Stack<Color> _colors = new();
    private readonly float _fontSize;
    private float _rise;

    private RichText(float fontSize) => _fontSize = fontSize;

    private float Size => _sizes.TryPeek(out var size) ? size : 1;

    public static void Parse(string text, float fontSize, bool readTags, List<StyledCharacter> result)
    {
        result.Clear();
        // Without tags no parser is made, and characters get size 1, no rise and no colour of
        // their own.
        var style = readTags && text.Contains('<') ? new RichText(fontSize) : null;
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // After a refusal just the '<' is added and reading goes on at the next character, so
            // in "<b<size=50%>" the size tag still works and "<b" is shown.
            if (style != null && end > 0 && style.Apply(text.AsSpan()[(i + 1)..end]))
                i = end;
            else
                result.Add(style?.Style(text[i]) ?? new StyledCharacter(text[i], 1, 0, null));
        }
    }

    private StyledCharacter Style(char value) => new(value, Size, _rise, _colors.TryPeek(out var color) ? color : null);

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            // The em is 1 and not the current size, so nested sizes do not multiply: 50% inside
            // 200% gives 0.5.
            case "size" when TryLength(value, em: 1, out var size):
                _sizes.Push(MathF.Max(0, size));
                return true;
            case "color" when TryColor(value, out var color):
                _colors.Push(color);
                return true;
            // Here an em is the size at this point, so 0.5em inside size 200% rises by one font
            // size. A later size tag leaves the rise as it is.
            case "voffset" when TryLength(value, em: Size, out var rise):
                _rise = rise;
                return true;
            case "/size":
                // On an empty stack this does nothing, so a stray closing tag disappears from the
                // text.
                _sizes.TryPop(out _);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/voffset":
                _rise = 0;
                return true;
            default:
                return false;
        }
    }

    private bool TryLength(ReadOnlySpan<char> text, float em, out float length)
    {
        // A bare number is in the label's units: 16 at font size 32 gives 0.5.
        var (suffix, unit) = text.EndsWith("%") ? (1, 0.01f) : text.EndsWith("em") ? (2, em) : (0, 1 / _fontSize);
        var isNumber = float.TryParse(text[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out length);
        length *= unit;
        // "NaN" parses as a number, and a font size of zero makes the unit infinite; both end
        // here, and the tag stays text.
        return isNumber && float.IsFinite(length);
    }

    private static bool TryColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;

        // Six digits get a full alpha: #FF8000 becomes FF8000FF, which is opaque.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        color = new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
        return true;
    }
}
