namespace MiniGames.Core.UI;

/// <summary>A window for whatever text its caller gives it.</summary>
public sealed class MessageBox : AnimatedWindow, IMessageBox
{
    public required Label _text;
    public required Button _ok;

    public async Promise ShowDialog(string message)
    {
        _text.Text = message;
        SetVisible(true);
        await _ok.WaitClickAsync();
        SetVisible(false);
    }
}
