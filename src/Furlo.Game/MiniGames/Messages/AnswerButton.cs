using MiniGames.Feed;

namespace MiniGames.Games.MessagesGame;

/// <summary>One of the results that the child can send as the reply.</summary>
public sealed class AnswerButton : LockingButton
{
    public required Label _text;

    public event Action<AnswerButton>? OnClick;

    public int Result { get; set; }

    public void SetText(string text) => _text.Text = text;

    protected override void OnPressed()
    {
        Reset();
        OnClick?.Invoke(this);
        Push();
    }
}
