using Tivra.Game.Messages;
using Tivra.Game.Text;

namespace MiniGames.Core.UI;

/// <summary>A question that is answered with yes or no.</summary>
public abstract class YesNoDialog : QuestionWindow, IDialog<DialogResult>
{
    public required Button _yes;
    public required Button _no;

    public async Promise<DialogResult> ShowDialog()
    {
        SetTexts();
        return await Ask([_yes, _no]) == _yes ? DialogResult.OK : DialogResult.Cancel;
    }

    public abstract void SetTexts();
}

/// <summary>A yes-or-no question of one text.</summary>
public sealed class Dialog : YesNoDialog
{
    public required TextMessage _message;
    public required Label _text;

    public override void SetTexts() => _text.Text = _message.value;
}

/// <summary>A yes-or-no question of several texts, each with the label at the same index.</summary>
public sealed class MultipleMessagesDialog : YesNoDialog
{
    public required TextMessage[] _messages;
    public required TextAdapter[] _texts;

    public override void SetTexts()
    {
        for (var i = 0; i < _messages.Length; i++)
            _texts[i].text = _messages[i].value;
    }
}
