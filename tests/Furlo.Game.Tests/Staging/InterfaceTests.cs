/*
 * Places a round button on a canvas and a modal window with its own button over the same spot,
 * then taps there to learn which of them gets the pointer. The handlers write to _clicks, so its
 * order tells who answered each tap. The window is shown and hidden through its animator's Visible
 * flag, and the host runs until the matching state is reached.
 */
using Furlo.Staging;

namespace Furlo.Game.Tests.Staging;

public sealed class InterfaceTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _clicks = [];
    private readonly Button _behind;
    private readonly Window _window;

    public InterfaceTests()
    {
        (_behind, _window) = _host.Load(scene =>
        {
            scene.AddCamera();
            var hud = scene.AddCanvas("Hud").SceneObject;
            return (Buttons.Round(hud, "home", Palette.Sun), Windows.Modal(scene, "Question", new(600, 400)));
        });
        _behind.Clicked += () => _clicks.Add("behind");
        Buttons.Round(_window.Body, "tick", Palette.Leaf).Clicked += () => _clicks.Add("window");
        _host.Step();
    }

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_window_takes_the_pointer_from_the_call_that_shows_it_until_it_is_gone()
    {
        // With time stopped, the window still has to open, close and take taps.
        Time.Scale = 0f;
        _host.Tap(Middle);
        Assert.Equal(["behind"], _clicks);

        _window.Animator.SetBool("Visible", true);
        // No frame is run after the flag is set, so the dimmer must block from that very call. The
        // offset avoids the window's button in the middle.
        Assert.Equal("Dimmer", _host.HitAt(Middle + new Vector2(20))?.Name);
        _host.RunUntil(() => _window.Animator.GetState().Is("Visible"));
        _host.Tap(Middle);
        Assert.Equal(["behind", "window"], _clicks);

        _window.Animator.SetBool("Visible", false);
        _host.Tap(Middle);
        _host.RunUntil(() => _window.Animator.GetState().Is("Hidden"));
        _host.Tap(Middle);
        // Four taps give three clicks: the one made while the window is closing reaches neither
        // button.
        Assert.Equal(["behind", "window", "behind"], _clicks);
    }

    [Fact]
    public void A_press_is_answered_at_once_even_while_paused_unless_the_button_is_off()
    {
        var heard = _host.WatchSounds();
        Time.Scale = 0f;

        _host.Press(Middle);
        Assert.True(_behind.Face.Transform.LocalScale.Y < 0.95f);
        Assert.Equal(["ui/press"], heard);

        _host.Release(Middle);
        // The face needs time to spring back to full size; otherwise the check below would see the
        // first press.
        _host.Run(0.5f);
        _behind.Interactable = false;
        _host.Press(Middle);
        Assert.Equal(Vector3.One, _behind.Face.Transform.LocalScale);
        Assert.Single(heard);
    }
}
