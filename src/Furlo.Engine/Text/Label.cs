namespace Furlo.Engine.Text;

/// <summary>
/// Rich text, in the world or on a canvas. Sizes are in its object's units; without a box it centres on its object.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private readonly TextRaster _raster = new();

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>Switch off for text that a person typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public Font Font { get; set; } = Font.ExtraBold;

    public float FontSize { get; set; } = 32;

    /// <summary>Whether text too large for the box gets smaller, down to <see cref="MinShrink"/> of its size.</summary>
    public bool ShrinksToFit { get; set; }

    public float MinShrink { get; set; } = 0.3f;

    public bool Wraps { get; set; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.25f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How many characters are drawn; the others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The characters without the tags, spaces and line breaks included.</summary>
    public IReadOnlyList<LabelCharacter> Characters => Layout.Characters;

    /// <summary>What a reader sees: no tags, and no characters that are hidden or of size zero.</summary>
    public string ShownText =>
        string.Concat(
            from character in Characters.Take(VisibleCharacters) where character.Box.Height > 0 select character.Value);

    /// <summary>The width on one line, and the height when wrapped in the present box.</summary>
    public override Vector2 PreferredSize => Layout.PreferredSize;

    /// <summary>The box around the lines as they are shown.</summary>
    public override Rect LocalBounds => Layout.Extent;

    private TextLayout Layout
    {
        get
        {
            var minFontSize = ShrinksToFit ? FontSize * MinShrink : FontSize;
            var settings = new TextSettings(
                Text, ReadsTags, Font, FontSize, minFontSize, LineHeight, Wraps, Align, VerticalAlign, Box);
            if (settings != _layout.Settings)
            {
                _layout.Arrange(settings);
                _raster.Release();
            }

            return _layout;
        }
    }

    /// <summary>The caret before a character, or after the last, as a box without width in the label's space.</summary>
    public Rect CaretAt(int index) => Layout.CaretAt(index);

    /// <summary>The caret place nearest to a point in the label's space.</summary>
    public int IndexAt(Vector2 point) => Layout.IndexAt(point);

    internal override void Draw(StepRecorder recorder)
    {
        // Plain text is rasterised white and tinted, so that a colour tween does not rasterise it each frame.
        var layout = Layout;
        var isPlain = OutlineWidth <= 0 && !Text.Contains("<color", StringComparison.Ordinal);
        if (!isPlain)
            recorder.Tint = Color.White with { A = recorder.Tint.A };
        var color = isPlain ? Color.White : Color with { A = 1 };
        _raster.Draw(recorder, layout, new TextLook(color, OutlineColor, OutlineWidth, VisibleCharacters));
    }

    protected override void OnDisable() => _raster.Release();
}
