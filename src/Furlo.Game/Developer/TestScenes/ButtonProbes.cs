using MiniGames.Core.UI;

namespace Tests;

/// <summary>Shows a message at each click of a button.</summary>
public sealed class TestDialog : Component
{
    public required Button _button;
    public required Message _message;

    protected override void OnCreate() => _button.Clicked += () => SceneObject.Promise(ShowMessage);

    private async Promise ShowMessage() => await _message.ShowDialog();
}

/// <summary>Awaits one click of a button, and logs it.</summary>
public sealed class TestUIClick : Component
{
    public required Button _button;

    protected override void OnStart() => SceneObject.Promise(LogClick);

    private async Promise LogClick()
    {
        await _button.WaitClickAsync();
        Log.Info("Click");
    }
}
