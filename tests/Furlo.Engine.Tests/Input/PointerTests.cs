/*
 * Checks which object the pointer hits and which down, up, click and drag events follow. Tests
 * build a small scene from PointerScene's pieces, feed presses and moves through the host, and
 * compare the _heard list, to which Taps and Drags add a word per event. Picking tests ask HitAt
 * directly and need no frame in between. The screen's middle is where cards and panels are placed,
 * so a press at Middle lands on them.
 */
using static Furlo.Engine.Tests.Input.PointerScene;

namespace Furlo.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Beyond the left edge, and with a y above 720, twice that of Middle, so it lies outside the
    /// window on both axes.
    /// </summary>
    private static readonly Vector2 Outside = new(-50, 900);

    private readonly WindowlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_reaches_every_handler_of_the_nearest_parent_that_has_one_even_if_one_throws()
    {
        _host.Load(scene =>
        {
            scene.AddPointerCanvas();
            var parent = scene.Add("Outer").With(new Taps(_heard, "outer")).Add("Parent");
            parent.With(new Faulty()).With(new Taps(_heard, "a")).With(new Taps(_heard, "b"));
            // The child is what the pointer hits, but its only handler is disabled, so the search
            // goes on to Parent. Parent has handlers, so Outer hears nothing.
            parent.Add("Child").With(new CircleCollider()).With(new Taps(_heard, "off") { Enabled = false });
        });

        // Press and release are both fed before a single step, so a tap shorter than a frame must
        // still give down, up and click.
        InputFeed.Press(InputFeed.Mouse, Middle);
        InputFeed.Release(InputFeed.Mouse, Middle);
        _host.Step();

        Assert.Equal(["a down", "b down", "a up", "b up", "a click", "b click"], _heard);
        // The faulty handler comes first and throws on the press. That is reported once and must
        // not keep the event from "a" and "b".
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void Picking_follows_drawing_order_and_every_switch_acts_at_once()
    {
        var (panel, front) = _host.Load(scene =>
        {
            var canvas = scene.AddPointerCanvas();
            // Mirroring turns the collider's offset round: 3 + (-1 * 3) = 0, which puts it in the
            // middle of the screen. Ignoring the scale would place it at 6 and miss.
            var mirrored = scene.Add("Front", new Vector2(3, 0)).Scaled(-1, 1).With(new SpriteRenderer { Order = 5 })
                .With(new RectCollider { Offset = new(3, 0) });
            scene.Add("Back").With(new SpriteRenderer { Order = 1 }).With(new RectCollider());
            // An alpha of 0 and a mirrored scale must not stop the panel from being hit; only
            // BlocksPointer does that.
            return (canvas.AddPanel("Panel", 50, 50).Scaled(-1, 1).With(new CanvasGroup { Alpha = 0 }), mirrored);
        });

        Assert.Equal("Panel", _host.HitAt(Middle)?.Name);
        // From here each line takes away the front-most target, and the next one must answer
        // without a frame in between: panel, front, back, then nothing.
        panel.BlocksPointer = false;
        Assert.Equal("Front", _host.HitAt(Middle)?.Name);
        front.Enabled = false;
        Assert.Equal("Back", _host.HitAt(Middle)?.Name);
        Camera.Main!.RequireComponent<ColliderRaycaster>().Enabled = false;
        Assert.Null(_host.HitAt(Middle));
    }

    [Fact]
    public void A_canvas_is_hit_in_its_place_right_after_its_camera_moved_but_not_where_it_is_clipped()
    {
        _host.Load(scene =>
        {
            var window = scene.AddPointerCanvas().Add("Window", new RectTransform { SizeDelta = new(100, 100) });
            window.With(new RectClip());
            window.AddPanel("Wide", 400, 50);
        });

        Camera.Main!.Transform.Position = new(-200, 0, -10);

        // The clip reaches 50 from the middle and the panel 200, so 45 is a hit while 55 lies on
        // the panel but is clipped away. The canvas is an overlay, so moving the camera must not
        // shift it.
        Assert.Equal("Wide", _host.HitAt(Middle + new Vector2(45, 0))?.Name);
        Assert.Null(_host.HitAt(Middle + new Vector2(55, 0)));
    }

    [Fact]
    public void A_drag_begins_where_the_press_was_and_gives_no_click()
    {
        LoadDraggable();

        _host.Press(Middle);
        // A move of 9 is too small to begin a drag, and 15 is enough. The drag then reports the
        // press position, 640, as its beginning before the first move to 655.
        _host.Move(Middle + new Vector2(9, 0));
        _host.Move(Middle + new Vector2(15, 0));
        _host.Release(Middle + new Vector2(15, 0));

        Assert.Equal(["card down", "begin 640", "drag 655", "end 655", "card up"], _heard);
    }

    [Fact]
    public void A_drag_goes_on_outside_the_window_and_after_input_was_locked()
    {
        LoadDraggable();
        _host.Press(Middle);

        // Locking input in mid-press must not strand the card: its drag still runs to the end,
        // while the new tap afterwards is ignored.
        PointerSystem.Current.Enabled = false;
        _host.Move(Outside);
        _host.Release(Outside);
        _host.Tap(Middle);

        Assert.Equal(["card down", "begin 640", "drag -50", "end -50", "card up"], _heard);
    }

    [Theory]
    [InlineData("wobbles", true)]
    [InlineData("leaves", false)]
    [InlineData("is locked", false)]
    [InlineData("loses focus", false)]
    public void A_press_on_something_that_cannot_be_dragged_always_ends_but_clicks_only_if_it_ends_there(string how, bool clicks)
    {
        var panel = _host.Load(scene => scene.AddPointerCanvas().AddPanel("Panel", 100, 100).With(new Taps(_heard, "it")));
        _host.Press(Middle);

        panel.GetComponentInParent<CanvasRaycaster>()!.Enabled = how != "is locked";
        Application.SetFocus(how != "loses focus");
        // The panel reaches 50 from its middle, so 40 ends on it and 80 does not. 40 is also more
        // than enough to begin a drag elsewhere, but nothing here can be dragged, so the click
        // survives.
        _host.Release(Middle + new Vector2(how == "leaves" ? 80 : 40, 0));

        Assert.Equal(clicks ? ["it down", "it up", "it click"] : ["it down", "it up"], _heard);
    }

    [Fact]
    public void Losing_focus_ends_a_drag_and_frees_the_pointer()
    {
        LoadDraggable();
        _host.Press(Middle);
        _host.Move(Outside);

        Application.SetFocus(false);
        _host.Step();

        // No release is fed: losing focus itself ends the drag, at the last known position, and
        // then lifts the press.
        Assert.Equal(["end -50", "card up"], _heard[^2..]);
        Assert.False(PointerSystem.Current.IsDown);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_second_finger_counts_only_with_multitouch(bool multiTouch, int clicks)
    {
        LoadDraggable();
        PointerSystem.Current.MultiTouch = multiTouch;

        // The two presses overlap. Without multitouch the second finger is ignored from press to
        // release, so it adds no click.
        _host.Press(Middle);
        _host.Press(Middle, finger: 1);
        _host.Release(Middle);
        _host.Release(Middle, finger: 1);

        Assert.Equal(clicks, _heard.Count(entry => entry == "card click"));
    }

    [Fact]
    public void A_drag_whose_object_is_destroyed_ends_quietly()
    {
        var card = LoadDraggable();
        _host.Press(Middle);
        // Destroyed at once, while the press is still held. Later moves find no receiver, so the
        // list stays at the first word, and the release must still free the pointer.
        card.SceneObject.DestroyNow();

        _host.Move(Outside);
        _host.Release(Outside);

        Assert.Equal(["card down"], _heard);
        Assert.False(PointerSystem.Current.IsDown);
    }

    [Fact]
    public void A_key_counts_as_down_for_one_frame()
    {
        _host.Key(Key.Escape);
        Assert.True(Keyboard.WentDown(Key.Escape));
        _host.Step();
        Assert.False(Keyboard.WentDown(Key.Escape));
    }

    [Fact]
    public void A_resting_mouse_over_colliders_bodies_and_layouts_allocates_nothing()
    {
        _host.Load(scene =>
        {
            var row = scene.AddPointerCanvas().AddPanel("Row", 300, 100).With(new StackLayout { FitsWidth = true });
            row.SceneObject.AddPanel("Button", 100, 100).With(new Button());
            scene.Add("Cell").With(new RectCollider { IsTrigger = true });
            scene.Add("Card").With(new CircleCollider()).With(new Body()).With(new SliderJoint()).With(new TargetJoint());
        });
        InputFeed.Move(InputFeed.Mouse, Middle);
        // Lets one-time allocations happen first, so that the measured second shows only what
        // picking costs per frame under a still mouse.
        _host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Puts a card in the middle that hears both taps and drags, so the order between the two kinds
    /// of event can be checked in one list.
    /// </summary>
    private Drags LoadDraggable() => _host.Load(scene =>
    {
        scene.AddPointerCanvas();
        return scene.Add("Card").With(new RectCollider()).With(new Taps(_heard, "card")).With(new Drags(_heard));
    });

    private sealed class Taps(List<string> heard, string name) : Component, IPointerDown, IPointerUp, IPointerClick
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{name} up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{name} click");
    }

    /// <summary>
    /// Records X alone, so tests that check positions have to tell them apart along that axis.
    /// </summary>
    private sealed class Drags(List<string> heard) : Component, IDragBegin, IDragMove, IDragEnd
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"begin {pointer.Position.X}");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Position.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"end {pointer.Position.X}");
    }

    private sealed class Faulty : Component, IPointerDown
    {
        public void OnPointerDown(PointerEvent pointer) => throw new InvalidOperationException("Broken handler");
    }
}
