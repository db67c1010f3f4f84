using Tivra.Game.Messages;
using Tivra.Game.Text;

namespace MiniGames.Core.UI;

/// <summary>A dialog whose buttons each carry their own answer.</summary>
public class Dialog<TResult, TButton> : QuestionWindow, IDialog<TResult> where TButton : Component, IDialogButton<TResult>
{
    public DialogMessage[] _messages = [];
    public TButton[] _buttons = [];

    public virtual async Promise<TResult> ShowDialog()
    {
        foreach (var message in _messages)
            message.Apply();

        var clicked = await Ask([.. _buttons.Select(answer => answer.button)]);
        return _buttons.First(answer => answer.button == clicked).result;
    }

    /// <summary>Takes its buttons and messages from the objects below it.</summary>
    public void InjectChilds()
    {
        _buttons = GetComponentsInChildren<TButton>(includeInactive: true);
        _messages = GetComponentsInChildren<DialogMessage>(includeInactive: true);
    }
}

/// <summary>Ties a button to the answer that it gives.</summary>
public class DialogButton<TResult> : Component, IDialogButton<TResult>
{
    public required TResult _result;
    public required Button _buttons;

    public Button button => _buttons;

    public TResult result => _result;
}

/// <summary>One text of a dialog, translated each time the dialog shows.</summary>
public sealed class DialogMessage : Component
{
    public required TextAdapter _text;
    public required TextMessage _message;

    public void Apply() => _text.text = _message.value;
}
