using System.Globalization;

namespace Furlo.Engine.Ui;

/// <summary>A text with a caret and a selection, edited by whole characters as the reader sees them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public bool HasSelection => Caret != Mark;

    /// <summary>The position one character before the caret.</summary>
    public int Previous => Array.FindLast(StringInfo.ParseCombiningCharacters(Text), start => start < Caret);

    /// <summary>The position one character after the caret.</summary>
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text)
    {
        Text = text;
        Caret = Mark = text.Length;
    }

    public void MoveTo(int position, bool selecting = false)
    {
        Caret = position >= Text.Length
            ? Text.Length
            : Array.FindLast(StringInfo.ParseCombiningCharacters(Text), start => start <= position);
        if (!selecting)
            Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Puts text in place of the selection, as much of it as keeps the whole within a length.</summary>
    public void Insert(string text, int maxLength = int.MaxValue)
    {
        var room = Math.Max(0, maxLength - (Text.Length - Selection.Length));
        if (text.Length > room)
            text = text[..Array.FindLast(StringInfo.ParseCombiningCharacters(text), start => start <= room)];

        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        Caret = Mark = start + text.Length;
    }

    /// <summary>Deletes the selection or, without one, what lies between the caret and a position.</summary>
    public void DeleteTo(int position)
    {
        if (!HasSelection)
            Mark = position;
        Insert("");
    }
}
