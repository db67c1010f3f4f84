using System.Text;

namespace MiniGames.Games.Trainer;

/// <summary>Writes the characters of a task as rich text, the question mark red and larger.</summary>
public abstract class CutSceneMarkup : Component
{
    public int _questionSize = 130;
    public int _symbolSize = 100;

    /// <summary>{0} is the size in percent, {1} the character.</summary>
    public string _symbolFormat = "<size={0}%>{1}";

    public string _questionFormat = "<color=#FF4545><size={0}%>{1}";

    protected void Append(StringBuilder line, string value, TaskEditCharType type, float grown = 1f)
    {
        var (format, size) = type == TaskEditCharType.Question ? (_questionFormat, _questionSize) : (_symbolFormat, _symbolSize);
        line.AppendFormat(format, (int)(size * grown), value);
    }
}

/// <summary>A label that shows a task all at once, in the look of the typed line.</summary>
public sealed class CutSceneBoxText : CutSceneMarkup
{
    public required Label _contentText;

    /// <summary>With no characters, the label keeps what it shows.</summary>
    public void SetText(IEnumerable<TaskEditChar>? chars)
    {
        var line = new StringBuilder();
        foreach (var character in chars ?? [])
            Append(line, character.value, character.type);
        if (line.Length > 0)
            _contentText.Text = line.ToString();
    }
}
