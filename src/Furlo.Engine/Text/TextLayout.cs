/*
 * Turns text settings into placed characters. Arrange parses the tags once, breaks the text
 * without a width limit to learn its natural width, then breaks and measures at falling font sizes
 * until it fits or reaches the minimum, and places the result last. FontSize and _lines are shared
 * state: BreakLines replaces the lines, and Measure and Place work on what it left. _styled and
 * _characters match index for index, and carets use the same indexes. CaretAt and IndexAt need an
 * earlier Arrange, since they read its lines.
 */
using System.Runtime.InteropServices;

namespace Furlo.Engine.Text;

/// <summary>Where text sits across its box.</summary>
public enum TextAlign
{
    /// <summary>
    /// The order matters: LeftOf takes the numbers 0, 1 and 2 as halves of the spare width to leave
    /// on the left.
    /// </summary>
    Left,
    Center,
    Right,
}

/// <summary>Where text sits up and down its box.</summary>
public enum VerticalAlign
{
    /// <summary>
    /// Place takes the numbers 0, 1 and 2 as halves of the spare height to leave above the text.
    /// </summary>
    Top,
    Middle,
    Bottom,
}

/// <summary>A laid-out character; the box is in its label's space.</summary>
public readonly record struct LabelCharacter(char Value, Rect Box, int Line)
{
    public Vector2 BottomLeft => Box.Min;

    public Vector2 TopRight => Box.Max;

    /// <summary>
    /// The width test leaves out control characters and text of size zero, which have boxes without
    /// width.
    /// </summary>
    public bool IsVisible => !char.IsWhiteSpace(Value) && Box.Width > 0;
}

/// <summary>All that decides where a label's characters go.</summary>
internal readonly record struct TextSettings(
    string Text, bool ReadsTags, Font Font, float FontSize, float MinFontSize, float LineHeight, bool Wraps, TextAlign Align,
    VerticalAlign VerticalAlign, Rect Box);

/// <summary>Breaks text into lines, shrinks it to fit and places each character.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    /// <summary>
    /// Room for rounding in the summed advances, so that a box exactly as wide as its text does not
    /// wrap or shrink it.
    /// </summary>
    private const float Slack = 1.0001f;

    private readonly List<StyledCharacter> _styled = [];
    private readonly List<LabelCharacter> _characters = [];
    private readonly List<Line> _lines = [];

    public TextSettings Settings { get; private set; }

    public IReadOnlyList<StyledCharacter> Styled => _styled;

    public IReadOnlyList<LabelCharacter> Characters => _characters;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The size that the text takes at its full font size.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>The box around the lines.</summary>
    public Rect Extent { get; private set; }

    public void Arrange(in TextSettings settings)
    {
        Settings = settings;
        // Sizes are parsed as multiples of the font size, so shrinking needs no second parse.
        RichText.Parse(settings.Text, settings.FontSize, settings.ReadsTags, _styled);

        FontSize = settings.FontSize;
        BreakLines(float.PositiveInfinity);
        var unwrappedWidth = Measure().X;
        var fits = TryFit();
        // Must come before the loop: the height is that of the wrapped lines at full size, and the
        // width was read before TryFit replaced the unwrapped lines.
        PreferredSize = new Vector2(unwrappedWidth, Measure().Y);
        while (!fits && FontSize > settings.MinFontSize)
        {
            // From 32 the next sizes are 30.72 and 29.49. The maximum makes the last try land
            // exactly on the minimum, where the text stays even if it still does not fit.
            FontSize = MathF.Max(FontSize * ShrinkStep, settings.MinFontSize);
            fits = TryFit();
        }

        Place();
    }

    /// <summary>The upright line, without width, that stands before a character or after the last.</summary>
    public Rect CaretAt(int index)
    {
        index = Math.Clamp(index, 0, _characters.Count);
        var line = _lines[index < _characters.Count ? _characters[index].Line : ^1];
        // Past the last character the caret stands at its right edge, unless the last line is
        // empty. After "ab\n" index 3 starts the second line, so the caret takes that line's left.
        var x = index < _characters.Count ? _characters[index].Box.Min.X
            : index > line.Start ? _characters[^1].Box.Max.X
            : line.Left;
        return new Rect(x, line.Top - line.Height, 0, line.Height);
    }

    /// <summary>The caret place nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var row = 0;
        while (row < _lines.Count - 1 && point.Y < _lines[row].Top - _lines[row].Height)
            row++;

        // The place at End belongs to the next line, so a click far right of "ab" in "ab\ncd"
        // gives 2, before the line break, and not 3.
        var last = row < _lines.Count - 1 ? _lines[row].End - 1 : _lines[row].End;
        var index = _lines[row].Start;
        while (index < last && point.X > _characters[index].Box.Center.X)
            index++;
        return index;
    }

    private bool TryFit()
    {
        var box = Settings.Box;
        var keptWordsWhole = BreakLines(Settings.Wraps && box.Width > 0 ? box.Width * Slack : float.PositiveInfinity);
        // One line of size 32 at line height 1.25 measures 40, but only 32 of it has to fit the
        // box.
        var size = Measure();

        // The gaps above the first line and below the last may stick out of the box.
        var inkHeight = size.Y - (Settings.LineHeight - 1) * FontSize;
        // A cut word counts as not fitting, so smaller sizes are tried before a cut is accepted. A
        // box side of zero sets no limit.
        return keptWordsWhole
            && (box.Width <= 0 || size.X <= box.Width * Slack)
            && (box.Height <= 0 || inkHeight <= box.Height * Slack);
    }

    /// <returns>False when a word was too long for a line and had to be cut.</returns>
    private bool BreakLines(float maxWidth)
    {
        _lines.Clear();
        var keptWordsWhole = true;
        var (start, wordStart, width) = (0, 0, 0f);
        for (var i = 0; i < _styled.Count; i++)
        {
            var value = _styled[i].Value;
            width += Advance(i);
            // Spaces never start a new line, so they may hang over the edge. The test i > start
            // leaves at least one character on a line, without which a very narrow box would loop
            // forever.
            if (value == '\n' || (width > maxWidth && value != ' ' && i > start))
            {
                keptWordsWhole &= value == '\n' || wordStart > start;
                // Breaks after the last space, or inside the word if the line has none. With room
                // for four equal letters "aa bb" overflows at index 4, ends its line at 3 and goes
                // back to measure "bb" afresh.
                var end = value == '\n' ? i + 1 : wordStart > start ? wordStart : i;
                AddLine(start, end);
                (start, wordStart, width, i) = (end, end, 0, end - 1);
            }
            else if (value == ' ')
            {
                wordStart = i + 1;
            }
        }

        // Runs for empty text and after a final line break too, so there is at least one line for
        // the caret to stand on.
        AddLine(start, _styled.Count);
        return keptWordsWhole;
    }

    private void AddLine(int start, int end)
    {
        // An empty line is as tall as a character of size 1. The width stops at the last character
        // that is not white space, so trailing spaces do not push centred text aside.
        float pen = 0, width = 0, tallest = start == end ? 1 : 0;
        for (var i = start; i < end; i++)
        {
            pen += Advance(i);
            tallest = MathF.Max(tallest, _styled[i].Size);
            if (!char.IsWhiteSpace(_styled[i].Value))
                width = pen;
        }

        _lines.Add(new Line(start, end, width, tallest * FontSize * Settings.LineHeight));
    }

    private float Advance(int index)
    {
        var character = _styled[index];
        return char.IsControl(character.Value) ? 0 : Settings.Font.GlyphOf(character.Value).Advance * character.Size * FontSize;
    }

    private Vector2 Measure()
    {
        var size = Vector2.Zero;
        foreach (var line in _lines)
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Height);
        return size;
    }

    private void Place()
    {
        _characters.Clear();
        var size = Measure();
        var box = Settings.Box;
        // Text 40 high in a box of 100 starts 0, 30 or 60 below the top edge. Text taller than the
        // box gives a negative gap, so in the middle it sticks out equally above and below.
        var top = box.Max.Y - (box.Height - size.Y) * (int)Settings.VerticalAlign / 2;
        Extent = new Rect(LeftOf(size.X), top - size.Y, size.X, size.Y);

        // Line is a struct, so the span is used to change the entries in place. Nothing may be
        // added to _lines while it is in use.
        var lines = CollectionsMarshal.AsSpan(_lines);
        for (var row = 0; row < lines.Length; row++)
        {
            lines[row] = lines[row] with { Left = LeftOf(lines[row].Width), Top = top };
            PlaceLine(lines[row], row);
            top -= lines[row].Height;
        }

        float LeftOf(float width) => box.Min.X + (box.Width - width) * (int)Settings.Align / 2;
    }

    private void PlaceLine(Line line, int row)
    {
        var baseline = line.Top - line.Height / 2 - Font.BaselineDrop * line.Height / Settings.LineHeight;
        var pen = line.Left;
        for (var i = line.Start; i < line.End; i++)
        {
            // A character's box is one em high and centred on its digits.
            var em = _styled[i].Size * FontSize;
            // Without a rise the box reaches from 0.143 em below the baseline to 0.857 em above
            // it.
            var bottom = baseline + _styled[i].Rise * FontSize + (Font.BaselineDrop - 0.5f) * em;
            _characters.Add(new LabelCharacter(_styled[i].Value, new Rect(pen, bottom, Advance(i), em), row));
            pen += Advance(i);
        }
    }

    /// <summary>
    /// Start is included and End is not. Left and Top stay zero until Place fills them in.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Height, float Left = 0, float Top = 0);
}
