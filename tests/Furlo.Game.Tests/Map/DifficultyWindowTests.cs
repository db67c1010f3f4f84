/*
 * Opens the difficulty window over the map, taps its toggles and compares the stored settings with
 * what was chosen. Open starts a showing and Close taps it away, each waiting until the flight is
 * over, so the steps between them act on a window at rest. Tests that need a window still in
 * motion tap or wait for themselves instead.
 */
using DataModels.UserData;
using GameMap;
using MiniGames.Core.UI;

namespace Furlo.Game.Tests.Map;

public sealed class DifficultyWindowTests : IDisposable
{
    /// <summary>
    /// Seconds allowed for the window to fly in or out.
    /// </summary>
    private const float Flight = 1f;

    private readonly RunningGame _game = MapVisit.Later();

    /// <summary>
    /// Looked up anew at each use, and fails unless there is exactly one.
    /// </summary>
    private static DifficultySettings Window => Assert.Single(SceneManager.FindAll<DifficultySettings>());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Choices_are_stored_on_closing_and_not_before()
    {
        Open();
        // This toggle is on from the start, so the tap switches it off, and only the third band is
        // stored as true.
        Toggle("add", "1–10");
        Toggle("add", "20–100");
        Toggle("subtract", "5–20");
        Toggle("multiply", "7");
        Toggle("divide", "9");
        Assert.Empty(_game.Stored<UserSettings>().GetMulNumbers());

        Close();

        var stored = _game.Stored<UserSettings>();
        Assert.Equal([false, false, true], stored.difficultyAdd);
        Assert.Equal([false, true, false], stored.difficultySub);
        Assert.Equal([7], stored.GetMulNumbers());
        Assert.Equal([9], stored.GetDivNumbers());
        Assert.False(_game.ShowsDifficulty());
    }

    [Fact]
    public void It_will_not_close_with_nothing_chosen()
    {
        const string Warning = "Choose at least one kind of task";
        Open();

        // Nothing else is chosen at the start, so this leaves the window empty and the next Close
        // must be refused.
        Toggle("add", "1–10");
        Close();
        Assert.NotNull(_game.Label(Warning));

        Toggle("divide", "2");
        Assert.Null(_game.Label(Warning));
        Close();
        Assert.False(_game.ShowsDifficulty());
    }

    [Fact]
    public void A_toggle_switched_off_as_it_flies_away_does_not_lock_it_next_time()
    {
        Open();
        _game.Tap("Close");
        _game.Wait(0.1f);

        // The window's gate would swallow this tap, so it is held open here.
        Window.GetComponentInParent<CanvasGroup>()!.Interactable = true;
        Window._addToggleButtons[0].OnPointerClick(new PointerEvent());
        Assert.False(Window._addToggleButtons[0].isOn);
        _game.Wait(Flight);

        Open();
        Close();
        Assert.False(_game.ShowsDifficulty());
        // What was switched off during the flight is not stored, and the next showing starts from
        // the stored choice, so it can close.
        Assert.True(_game.Stored<UserSettings>().difficultyAdd[0]);
    }

    [Fact]
    public void Two_callers_share_one_showing_that_lands_in_the_middle_while_the_map_rolls_on()
    {
        // A quick drag with no rest at its end leaves the map rolling while the window flies in.
        _game.Host.Drag(new(1000, 400), new(300, 400), seconds: 0.2f, rest: 0f);
        var first = Ask();
        // Shorter than the flight, so the second caller asks while the first showing is still
        // arriving.
        _game.Wait(0.3f);
        var second = Ask();
        _game.Wait(Flight);

        Assert.Equal(Screen.Width / 2f, _game.Host.PointOf(Window).X, 1f);
        Close();
        // One Close has to answer both callers.
        Assert.True(first.IsCompleted && second.IsCompleted);

        static async Promise Ask() => Assert.Equal(DialogResult.OK, (await Window.ShowDialog()).dialogResult);
    }

    private void Open()
    {
        // The promise ends only when the window closes, so it is not waited for here.
        Window.ShowDialog().Forget();
        _game.Wait(Flight);
    }

    private void Close()
    {
        _game.Tap("Close");
        _game.Wait(Flight);
    }

    /// <summary>
    /// A text such as "7" does not say which operation it belongs to, so the label is sought inside
    /// its row.
    /// </summary>
    private void Toggle(string row, string text) =>
        _game.Tap(_game.Labels().Single(label => label.IsInside(row) && label.Text == text));
}
