/*
 * Shows a TextEditor's text, caret and selection in a small tree: a clipping window holds a page,
 * and the page holds the highlights, the label and the caret. Scrolling moves only the page, so
 * those three travel together. Show lays everything out from the editor; the other public methods
 * work on what it left.
 */
namespace Furlo.Engine.Ui;

/// <summary>The insides of a text field: the label with its caret and selection, scrolled behind a clipping window.</summary>
internal sealed class TextFieldView
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;

    private static readonly Color SelectionColor = new(0.35f, 0.65f, 1f, 0.45f);

    private readonly RectTransform _window;
    private readonly RectTransform _page;
    private readonly RectTransform _highlights;
    private readonly Label _label;
    private readonly Image _caret;
    private float _lastEditAt;

    public TextFieldView(SceneObject field, Label label, Vector2 padding, bool isMultiline)
    {
        // The window is a little wider than the page, so that a caret at either edge shows whole.
        _window = AddStretched(field, "Window", padding - new Vector2(CaretWidth, 0));
        _window.With(new RectClip());
        _page = AddStretched(_window.SceneObject, "Page", new(CaretWidth, 0));
        _highlights = AddStretched(_page.SceneObject, "Selection");

        label.ReadsTags = false;
        label.BlocksPointer = false;
        label.Wraps = isMultiline;
        label.Align = TextAlign.Left;
        label.VerticalAlign = isMultiline ? VerticalAlign.Top : VerticalAlign.Middle;
        _label = AddStretched(_page.SceneObject, "Text").With(label);
        _caret = AddBlock(_page, "Caret", label.Color);
    }

    /// <summary>
    /// The page's local space moves with the scroll, so a point over scrolled text still finds its
    /// character.
    /// </summary>
    public int IndexAt(Vector2 screenPoint) => _label.IndexAt(_page.ScreenToLocal(screenPoint));

    public void Show(TextEditor editor, bool isFocused)
    {
        // The text goes in first, since the caret, highlights and scroll below are measured from
        // the label's characters.
        _label.Text = editor.Text;
        _lastEditAt = Time.UnscaledNow;

        var caret = _label.CaretAt(editor.Caret);
        _caret.Enabled = isFocused;
        Cover(_caret.Transform, Rect.FromCenter(caret.Center, new(CaretWidth, caret.Height)));
        // Without focus the range is empty, which hides every block, and the scroll returns to the
        // start of the text.
        Highlight(editor.SelectionStart, isFocused ? editor.SelectionEnd : editor.SelectionStart);
        Reveal(isFocused ? caret : _label.CaretAt(0));
    }

    /// <summary>
    /// Time runs from the last Show, so the caret is lit just after it: 0.3 s shows it, 1.7 s
    /// leaves 0.7 and hides it. Focus is not checked here.
    /// </summary>
    public void Blink() => _caret.Enabled = (Time.UnscaledNow - _lastEditAt) % BlinkSeconds < BlinkSeconds / 2;

    public void ScrollLines(float lines) => ScrollTo(_page.AnchoredPosition + new Vector2(0, lines * _label.CaretAt(0).Height));

    private static RectTransform AddStretched(SceneObject parent, string name, Vector2 margin = default)
    {
        var rect = new RectTransform().Stretch(margin.X, margin.Y, margin.X, margin.Y);
        parent.Add(name, rect);
        return rect;
    }

    private static Image AddBlock(RectTransform parent, string name, Color color) =>
        parent.SceneObject.Add(name, new RectTransform()).With(new Image { Color = color, BlocksPointer = false });

    private static void Cover(Transform block, Rect area)
    {
        ((RectTransform)block).SizeDelta = area.Size;
        block.LocalPosition = area.Center.ToVector3();
    }

    /// <summary>
    /// Needs start &lt;= end, as Range throws on a negative count. Blocks are reused: after three
    /// lines, a one-line selection leaves two inactive.
    /// </summary>
    private void Highlight(int start, int end)
    {
        var used = 0;
        foreach (var line in Enumerable.Range(start, end - start).GroupBy(index => _label.Characters[index].Line))
        {
            if (used == _highlights.Children.Count)
                AddBlock(_highlights, "Line", SelectionColor);

            var left = _label.CaretAt(line.First());
            Cover(_highlights.Children[used++], left with { Width = _label.Characters[line.Last()].Box.Max.X - left.X });
        }

        for (var i = 0; i < _highlights.Children.Count; i++)
            _highlights.Children[i].SceneObject.Active = i < used;
    }

    /// <summary>Scrolls as little as brings an area of the page into the window.</summary>
    private void Reveal(Rect area)
    {
        var box = _page.Rect;
        // With a box from -50 to 50 and an area from 69 to 71, a scroll of 0 becomes -21. Max
        // comes last, so an oversized area shows its minimum edge.
        ScrollTo(Vector2.Max(Vector2.Min(_page.AnchoredPosition, box.Max - area.Max), box.Min - area.Min));
    }

    private void ScrollTo(Vector2 scroll)
    {
        var (box, end) = (_page.Rect, _label.CaretAt(_label.Characters.Count));
        // Scrolling stops where the text's end meets the box: with a right edge of 50 and an end
        // at 120, X stays within -70 to 0. Text that fits stays at 0.
        _page.AnchoredPosition = _label.Wraps
            ? new(0, Math.Clamp(scroll.Y, 0, Math.Max(0, box.Min.Y - end.Min.Y)))
            : new(Math.Clamp(scroll.X, Math.Min(0, box.Max.X - end.X), 0), 0);
    }
}
