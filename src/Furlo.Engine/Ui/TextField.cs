/*
 * Turns pointer, key and text events into changes of a TextEditor, which holds the text, caret and
 * selection, and has a TextFieldView display the result. Typing and keys go through Edit, which
 * drops them while the field is unusable and shows the outcome; a key is tried first as a caret
 * move, then as a Control shortcut, then as an editing key. Focus follows the selection of
 * PointerSystem: the field asks for it with Select and takes it on in OnSelect and OnDeselect.
 */
namespace Furlo.Engine.Ui;

/// <summary>A box to type in, of one line or of several. It builds its own label, caret and selection.</summary>
public sealed class TextField : Widget, IDragMove, IWheel, ISelection, ITyping
{
    private readonly TextEditor _editor = new();
    /// <summary>
    /// Null until OnCreate; text set before then waits in the editor and is shown once the view
    /// exists.
    /// </summary>
    private TextFieldView? _view;

    /// <summary>Shows the text; set its font, size and colour with a nested initialiser.</summary>
    public Label Label { get; } = new() { Color = Color.Black, FontSize = 26 };

    public bool IsMultiline { get; init; }

    /// <summary>The most that the user can put in.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; init; } = new(16, 8);

    public string Text
    {
        get => _editor.Text;
        set
        {
            // Text from code skips both MaxLength and the clean-up in Insert, and leaves the caret
            // at its end.
            _editor.Reset(value ?? "");
            Show();
        }
    }

    public bool IsFocused { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!Accepts(pointer))
            return;

        // The caret first: gaining focus scrolls to wherever it is.
        _editor.MoveTo(_view!.IndexAt(pointer.Position));
        PointerSystem.Current.Select(SceneObject);
        Show();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        _editor.MoveTo(_view!.IndexAt(pointer.Position), selecting: true);
        Show();
    }

    public void OnScroll(PointerEvent pointer) => _view!.ScrollLines(-pointer.Wheel.Y);

    public void OnSelect() => SetFocused(true);

    public void OnDeselect() => SetFocused(false);

    public void OnText(string text) => Edit(() => Insert(text));

    public void OnKey(Key key, KeyModifiers modifiers) => Edit(() =>
    {
        if (PlaceAfter(key, modifiers) is { } place)
            _editor.MoveTo(place, modifiers.HasFlag(KeyModifiers.Shift));
        else if (modifiers.HasFlag(KeyModifiers.Control) && key is Key.A or Key.C or Key.V or Key.X)
            RunShortcut(key);
        else
            RunKey(key);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        _view = new TextFieldView(SceneObject, Label, Padding, IsMultiline);
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        if (IsFocused)
            _view!.Blink();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (PointerSystem.Current.Selected == SceneObject)
            PointerSystem.Current.Select(null);
        IsFocused = false;
    }

    /// <summary>Where a key takes the caret; null for a key that does something else.</summary>
    private int? PlaceAfter(Key key, KeyModifiers modifiers)
    {
        // With 2 to 5 selected and no Shift, Left goes to 2 and Right to 5 instead of stepping
        // from the caret.
        var dropsSelection = _editor.HasSelection && !modifiers.HasFlag(KeyModifiers.Shift);
        var wholeText = !IsMultiline || modifiers.HasFlag(KeyModifiers.Control);
        // Up and Down probe the label one caret height above or below the caret's centre; Home and
        // End within a line probe far to its sides at the same height.
        var caret = Label.CaretAt(_editor.Caret);
        return key switch
        {
            Key.Left => dropsSelection ? _editor.SelectionStart : _editor.Previous,
            Key.Right => dropsSelection ? _editor.SelectionEnd : _editor.Next,
            Key.Up => Label.IndexAt(caret.Center + new Vector2(0, caret.Height)),
            Key.Down => Label.IndexAt(caret.Center - new Vector2(0, caret.Height)),
            Key.Home => wholeText ? 0 : Label.IndexAt(caret.Center with { X = float.MinValue }),
            Key.End => wholeText ? Text.Length : Label.IndexAt(caret.Center with { X = float.MaxValue }),
            _ => null,
        };
    }

    private void RunShortcut(Key key)
    {
        var clipboard = Runtime.Current.Platform.Clipboard;
        // Copies before a cut removes the text; with nothing selected the clipboard keeps what it
        // had.
        if (key is Key.C or Key.X && _editor.HasSelection)
            clipboard.Text = _editor.Selection;

        if (key == Key.A)
            _editor.SelectAll();
        else if (key == Key.X)
            _editor.Insert("");
        else if (key == Key.V)
            Insert(clipboard.Text);
    }

    private void RunKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                // At the start of the text Previous is 0 as well, so nothing is deleted; a
                // selection goes whole, whatever the position.
                _editor.DeleteTo(_editor.Previous);
                break;
            case Key.Delete:
                _editor.DeleteTo(_editor.Next);
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape:
                PointerSystem.Current.Select(null);
                break;
            case Key.Tab:
                FocusNextField();
                break;
        }
    }

    private void FocusNextField()
    {
        // Edit lets only a usable field get here, so this one passes the filter too. The step
        // wraps round: of three fields, the last goes to (2 + 1) % 3 = 0.
        var fields = Array.FindAll(GetComponentInParent<Canvas>()!.GetComponentsInChildren<TextField>(), field => field.IsUsable);
        PointerSystem.Current.Select(fields[(Array.IndexOf(fields, this) + 1) % fields.Length].SceneObject);
    }

    private void Insert(string text)
    {
        // Tabs turn into spaces before control characters are dropped, or they would vanish and
        // join the words around them. A single-line field loses line breaks at the ends and gets
        // spaces for those inside.
        var plain = text.Replace("\r\n", "\n").Replace('\t', ' ');
        if (!IsMultiline)
            plain = plain.Trim('\n').Replace('\n', ' ');
        plain = string.Concat(plain.Where(character => character == '\n' || !char.IsControl(character)));
        // Without this test, input that cleans up to nothing would still delete the selection.
        if (plain.Length > 0)
            _editor.Insert(plain, MaxLength);
    }

    private void Edit(Action change)
    {
        if (!IsUsable)
            return;

        change();
        Show();
    }

    private void SetFocused(bool isFocused)
    {
        IsFocused = isFocused;
        Show();
    }

    private void Show()
    {
        _view?.Show(_editor, IsFocused);
    }
}
