/*
 * Drives a one-line and a multi-line text field through simulated taps, keys, typing and drags,
 * and reads back their text. Both fields sit on one pointer canvas that the constructor loads, so
 * a tap on either one decides where typing goes. Caret positions are checked without drawing, by
 * turning a caret index into a screen point and asking the host what is hit there.
 */
using Furlo.Engine.Tests.Input;

namespace Furlo.Engine.Tests.Ui;

public sealed class TextFieldTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly TextField _line = new() { MaxLength = 40 };
    private readonly TextField _page = new() { IsMultiline = true };

    public TextFieldTests() => _host.Load(scene =>
    {
        var canvas = scene.AddPointerCanvas();
        canvas.AddPanel("Line", 300, 50).With(_line);
        canvas.AddPanel("Page", 300, 100, at: new(0, -150)).With(_page);
    });

    private IClipboard Clipboard => _host.Runtime.Platform.Clipboard;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_the_focused_field_takes_text_and_never_reads_it_as_tags()
    {
        _host.Type("lost");
        _host.Tap(_line);
        _host.Type("<size=0>Привет");
        // Tab hands the focus from the one-line field to the page, so "next" lands there without a
        // tap.
        _host.Key(Key.Tab);
        _host.Type("next");
        Assert.True(Keyboard.IsTyping);

        // A tap at a point beside both fields drops the focus, and the text typed after it goes
        // nowhere.
        _host.Tap(new Vector2(5, 5));
        _host.Type("lost");

        Assert.Equal(("<size=0>Привет", "next"), (_line.Label.ShownText, _page.Text));
        Assert.False(Keyboard.IsTyping);
    }

    [Theory]
    [InlineData("a😀", "Backspace", "a|")]
    [InlineData("", "Backspace Delete Left Right Up Down", "|")]
    [InlineData("кот", "Left Left Delete", "к|т")]
    [InlineData("кот", "Home Backspace Shift+Right Shift+Right", "|т")]
    [InlineData("кот", "Control+A Left", "|кот")]
    [InlineData("кот", "Shift+Left Control+X Home Control+V Control+V", "тт|ко")]
    [InlineData("ab\ncd", "Up Enter", "ab\n|\ncd")]
    [InlineData("ab\ncd", "Home Left Shift+Home Control+C Control+End Control+V", "ab\ncdab|")]
    public void Keys_edit_at_the_caret(string text, string keys, string expected)
    {
        _host.Tap(_page);
        // Setting the text leaves the caret at its end, where the key sequences start: one
        // Backspace on "a😀" removes both UTF-16 halves of the emoji.
        _page.Text = text;

        // The last part of a chord is the key and the first its modifier: "Shift+Left" gives Left
        // with Shift, "Home" gives Home with none.
        foreach (var chord in keys.Split(' ').Select(chord => chord.Split('+')))
            _host.Key(Enum.Parse<Key>(chord[^1]), chord.Length > 1 ? Enum.Parse<KeyModifiers>(chord[0]) : KeyModifiers.None);
        // The typed bar marks the caret and replaces a selection still open: Home, then two
        // Shift+Right over "кот" select "ко", which leaves "|т".
        _host.Type("|");

        Assert.Equal(expected, _page.Text);
    }

    [Fact]
    public void A_paste_into_one_line_loses_its_breaks_and_what_does_not_fit()
    {
        _host.Tap(_line);
        Clipboard.Text = "a\r\nb\0" + new string('x', 36) + "😀\n";

        _host.Key(Key.V, KeyModifiers.Control);

        // The break pair becomes one space and the null character goes, making 39 characters. The
        // emoji needs two more, over the limit of 40, so it is left out whole and not cut in half.
        Assert.Equal("a b" + new string('x', 36), _line.Text);
    }

    [Fact]
    public void A_drag_selects_and_typing_replaces_the_selection()
    {
        _line.Text = "one two three, and more than fits in it";

        // Carets 4 and 7 enclose "two", so the typed "2" takes the place of just that word.
        _host.Drag(CaretPoint(_line, 4), CaretPoint(_line, 7));
        _host.Type("2");

        Assert.StartsWith("one 2 three, and", _line.Text);
    }

    [Fact]
    public void Long_text_scrolls_to_keep_the_caret_in_the_box()
    {
        foreach (var field in new[] { _line, _page })
        {
            _host.Tap(field);
            _host.Type(string.Concat(Enumerable.Repeat("WWW MMM ", 20)) + "end");
            // The caret index comes from the field's own text, because the one-line field keeps
            // only 40 of the 163 characters typed. The end must be inside the box while the start
            // has scrolled out of it.
            Assert.Same(field.SceneObject, _host.HitAt(CaretPoint(field, field.Text.Length)));
            Assert.NotSame(field.SceneObject, _host.HitAt(CaretPoint(field, 0)));

            _host.Key(Key.Home, KeyModifiers.Control);
            Assert.Same(field.SceneObject, _host.HitAt(CaretPoint(field, 0)));
        }
    }

    private static Vector2 CaretPoint(TextField field, int index) =>
        field.Label.Transform.LocalToScreen(field.Label.CaretAt(index).Center);
}
