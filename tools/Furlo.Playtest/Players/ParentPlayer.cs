namespace Furlo.Playtest;

/// <summary>A grown-up at the map's toolbar. Its buttons are "Sound", "Music", "difficulty", "globe", "mail".</summary>
public static class ParentPlayer
{
    /// <summary>Enough for the bar to fold, and for a window to come or go.</summary>
    private const float Settling = 0.8f;

    public static bool IsBarOut(RunningGame game) => game.Find("Tray") is not null;

    public static void Unfold(RunningGame game)
    {
        if (!IsBarOut(game))
            Press(game, "Settings");
    }

    /// <summary>Presses a button of the bar, unfolding it first if need be.</summary>
    public static void Use(RunningGame game, string button)
    {
        Unfold(game);
        Press(game, button);
    }

    /// <summary>Taps a control, and waits for what it sets moving.</summary>
    public static void Press(RunningGame game, string control)
    {
        game.Tap(control);
        game.Wait(Settling);
    }

    public static void OpenFeedback(RunningGame game)
    {
        Use(game, "mail");
        GatePlayer.Pass(game);
        game.Wait(Settling);
    }

    /// <summary>Types over whatever the field holds.</summary>
    public static void Fill(RunningGame game, string field, string text)
    {
        game.Tap(field);
        game.Host.Key(Key.A, KeyModifiers.Control);
        game.Host.Key(Key.Delete);
        game.Type(text);
    }

    /// <summary>Opens the form through the gate, fills it in and taps its button.</summary>
    public static void SendFeedback(RunningGame game, string email, string message)
    {
        OpenFeedback(game);
        Fill(game, "Email", email);
        Fill(game, "Message", message);
        game.Tap("Send");
    }

    /// <summary>The message box's button, which shows once the box says something that can be closed.</summary>
    public static Seen? MessageOk(RunningGame game) => game.FindAll("Ok").LastOrDefault(ok => ok.IsInside("MessageBox"));

    /// <summary>Waits for a message that can be closed, and closes it.</summary>
    /// <returns>What it said.</returns>
    public static string ReadMessage(RunningGame game)
    {
        game.WaitFor("a message", () => MessageOk(game));
        game.Wait(Settling);
        game.Shot("message");
        var text = game.Find("MessageBox")!.Text;
        Press(game, "Ok");
        return text;
    }
}
