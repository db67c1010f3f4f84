/*
 * Checks how a label turns tagged text into characters, boxes, lines, pixels and caret places. The
 * constructor puts one empty red label of size 40 on a canvas; each test then sets its text and
 * options and reads the layout back, or draws a frame and samples colours at the middles of
 * character boxes.
 */
using static Furlo.Engine.Tests.Rendering.Picture;

namespace Furlo.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly Label _label;

    public LabelTests() => _label = _host.Load(scene => scene.AddCanvas("Hud").SceneObject.AddLabel("", 40, Red));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("<size=50%>1<size=50%>2<size=0%>3", "123", new[] { 20f, 20, 0 })]
    [InlineData("1<size=13>x</size>2</size>", "1x2", new[] { 40f, 13, 40 })]
    [InlineData("<color=#FF4545><size=120%>?", "?", new[] { 48f })]
    [InlineData("<voffset=0.15em><size=50%>•</voffset>8", "•8", new[] { 20f, 20 })]
    [InlineData("1<2<b>", "1<2<b>", new[] { 40f, 40, 40, 40, 40, 40 })]
    public void Tags_may_stay_open_or_overlap_and_percentages_are_of_the_base_size(string text, string plain, float[] sizes)
    {
        // Two open 50% tags give 20 and 20, not 10, since both refer to the base 40. A closing tag
        // without a partner vanishes, while an unknown tag such as b stays as text.
        _label.Text = text;
        Assert.Equal(plain, string.Concat(_label.Characters.Select(character => character.Value)));
        Assert.Equal(sizes, _label.Characters.Select(character => MathF.Round(character.Box.Height)));
    }

    [Fact]
    public void Typed_text_is_never_read_as_tags()
    {
        (_label.ReadsTags, _label.Text) = (false, "<size=0>Ann");
        Assert.Equal("<size=0>Ann", _label.ShownText);
    }

    [Fact]
    public void Characters_are_drawn_in_their_boxes_and_colours_up_to_the_visible_count()
    {
        (_label.Text, _label.FontSize) = ("I<voffset=1em><color=#00FF00>I</color></voffset>I", 100);
        var middles = _label.Characters.Select(character => character.Box.Center).ToList();
        // One em at size 100 is 100 units, and a positive offset raises y.
        Assert.Equal(100, middles[1].Y - middles[0].Y, 0.01f);
        _host.Draw().Shows(Red, middles[2].X, middles[2].Y);

        _label.VisibleCharacters = 2;
        var frame = _host.Draw();
        frame.Shows(Red, middles[0].X, middles[0].Y);
        frame.Shows(Green, middles[1].X, middles[1].Y);
        frame.Shows(Color.Black, middles[2].X, middles[2].Y);
    }

    [Theory]
    [InlineData("100-80", 1)]
    [InlineData("Таблица умножения", 2)]
    public void Shrinking_fits_the_box_without_cutting_a_word(string text, int lines)
    {
        _label.RectTransform.Size = new(110, 90);
        (_label.Wraps, _label.ShrinksToFit, _label.Text) = (true, true, text);

        Assert.Equal(lines, _label.Characters[^1].Line + 1);
        // The lower bound keeps the text from shrinking further than the box, 110 wide, demands.
        Assert.InRange(_label.LocalBounds.Width, 100, 110.1f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("one two three\n\nunbreakablewords\n")]
    public void Every_caret_place_is_found_again_from_its_own_position(string text)
    {
        _label.RectTransform.Size = new(200, 400);
        (_label.Wraps, _label.Align, _label.Text) = (true, TextAlign.Left, text);

        // Place text.Length lies after the last character, so the empty text still has one caret
        // place to check.
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, _label.IndexAt(_label.CaretAt(index).Center));
    }
}
