/*
 * Checks how a button reacts to pointer and keyboard, and two helpers for drag threshold and
 * canvas camera. The button shows its state by scale, so tests read that state from SettledScale
 * and count clicks through onClick. A second selectable at 5 is there to take the selection away.
 */
using Pelko.UI;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class SelectableTests : IDisposable
{
    private readonly WindowlessHost _host = new(new WindowlessOptions { Dpi = 480f });
    private readonly Button2D _button = new() { m_UseScale = true };
    private readonly SpriteRenderer _sprite = new();
    private int _clicks;

    public SelectableTests()
    {
        _host.Load(scene =>
        {
            scene.AddCamera().With(new DragThreshold());
            scene.AddBox("Button").With(_sprite).With(_button);
            scene.AddBox("Other", new(5f, 0f)).With(new Selectable2D());
        });
        _button.onClick += () => _clicks++;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_pressed_button_stays_highlighted_until_another_is_selected()
    {
        _host.Press(At(0f));
        Assert.Equal(1.1f, SettledScale());
        _host.Release(At(0f));
        // The tuple is evaluated from left to right, so the clicks are read after SettledScale has
        // run the frames.
        Assert.Equal((1.05f, 1), (SettledScale(), _clicks));

        _host.Key(Key.Enter);
        Assert.Equal((1.05f, 2), (SettledScale(), _clicks));

        _host.Tap(At(5f));
        Assert.Equal(1f, SettledScale());
    }

    [Fact]
    public void Neither_the_other_mouse_button_nor_a_greyed_button_clicks()
    {
        InputFeed.Press(InputFeed.Mouse, At(0f), PointerButton.Secondary);
        InputFeed.Release(InputFeed.Mouse, At(0f), PointerButton.Secondary);
        // The secondary click has to be processed while the button is still enabled; otherwise
        // greying it out would hide a wrong click.
        _host.Step();
        _button.interactable = false;
        _host.Tap(_button);

        Assert.Equal((1f, 0), (SettledScale(), _clicks));
        Assert.Equal(_button.colors.disabled, _sprite.Color);
    }

    [Fact]
    public void A_dense_screen_needs_a_longer_move_to_begin_a_drag()
    {
        _host.Step();
        // At 480 dots per inch, 30 pixels are a sixteenth of an inch.
        Assert.Equal(30, PointerSystem.Current.DragThreshold);
    }

    [Fact]
    public void A_lasting_canvas_takes_the_camera_of_each_new_scene()
    {
        // The canvas exists before the scene and its camera do, so it has to pick the camera up
        // when the scene loads.
        var canvas = SceneManager.Persistent.Root.AddCanvas("Overlay");
        canvas.With(new CanvasAutoConnectCamera { worldZPosition = 2f });

        var camera = _host.Load(scene => scene.AddCamera());

        Assert.Equal((camera, 12f), (canvas.Camera, canvas.PlaneDistance));
    }

    private float SettledScale()
    {
        _host.Run(0.3f);
        return _button.Transform.LocalScale.X;
    }
}
