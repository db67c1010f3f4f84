/*
 * Exercises buttons, toggles, sliders, layouts and drop-downs as a user would, with pointer input
 * at screen points, and compares their events and geometry with worked-out numbers. Each test
 * loads its widget onto a pointer canvas, mostly at the middle of the screen, so that offsets from
 * Middle are also offsets within the widget. Listeners write to a local string or list, which
 * shows both the order of events and the absence of unwanted ones. Sizes and positions are in
 * canvas units, which match screen pixels here unless a test scales its window.
 */
using Furlo.Engine.Tests.Input;
using static Furlo.Engine.Tests.Input.PointerScene;

namespace Furlo.Engine.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_calls_the_listeners_that_were_there_when_it_came()
    {
        var button = _host.Load(scene => scene.AddPointerCanvas().AddPanel("Button", 100, 50).With(new Button()));
        var heard = "";
        button.Clicked += First;
        button.Clicked += Second;

        _host.Tap(button);
        _host.Tap(button);

        // The first tap runs First and then Second, although First has just removed both: the call
        // works on the listeners present when it began. The second tap finds only the added
        // lambda, which gives "3".
        Assert.Equal("123", heard);

        void First()
        {
            heard += "1";
            button.Clicked -= First;
            button.Clicked -= Second;
            button.Clicked += () => heard += "3";
        }

        void Second() => heard += "2";
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("disabled")]
    [InlineData("in a locked group")]
    [InlineData("secondary button")]
    public void A_toggle_ignores_a_click_that_it_may_not_take(string why)
    {
        // Each case switches off a single condition and leaves the others in order, so the ignored
        // click can be put down to that one cause.
        var toggle = _host.Load(scene => scene.AddPointerCanvas()
            .With(new CanvasGroup { Interactable = why != "in a locked group" }).SceneObject
            .AddPanel("Toggle", 100, 50)
            .With(new Toggle { Interactable = why != "not interactable", Enabled = why != "disabled" }));
        var button = why == "secondary button" ? PointerButton.Secondary : PointerButton.Primary;

        // Press and release are both fed in before the step, and the step then handles them as one
        // click with the chosen button.
        InputFeed.Press(InputFeed.Mouse, Middle, button);
        InputFeed.Release(InputFeed.Mouse, Middle, button);
        _host.Step();

        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_toggle_reports_real_changes_from_clicks_and_from_code()
    {
        var toggle = _host.Load(scene =>
        {
            var box = scene.AddPointerCanvas().AddPanel("Toggle", 100, 50);
            return box.With(new Toggle { OnMark = box.Add("Tick") });
        });
        var heard = new List<(bool Value, bool Ticked)>();
        // Reading the mark inside the listener shows that the tick is updated before the event is
        // raised.
        toggle.Changed += value => heard.Add((value, toggle.OnMark!.Active));

        // The toggle is already off, so this assignment must add nothing to the list.
        toggle.IsOn = false;
        _host.Tap(toggle);
        toggle.IsOn = false;

        Assert.Equal([(true, true), (false, false)], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_can_be_set_quietly()
    {
        var slider = _host.Load(scene =>
        {
            var track = scene.AddPointerCanvas().AddPanel("Track", 200, 20).SceneObject;
            var (fill, handle) = (track.AddPanel("Fill", 0, 20).RectTransform, track.AddPanel("Handle", 30, 30).RectTransform);
            // Value is assigned before Min and Max, so 15 has to survive until the range is 10 to
            // 20. It then lies halfway, and the fill takes 100 of the track's 200.
            return track.With(new Slider { Value = 15, Min = 10, Max = 20, Fill = fill, Handle = handle });
        });
        var heard = new List<float>();
        slider.Changed += value => heard.Add(MathF.Round(value, 2));
        Assert.Equal(100, slider.Fill!.Size.X, 0.01f);

        // The press is 50 left of the middle, a quarter along the track: 10 + 0.25 * 10 = 12.5.
        // The release is far beyond the right end and also above the track, yet the slider still
        // follows and stops at 20.
        _host.Drag(Middle + new Vector2(-50, 0), Middle + new Vector2(400, 200), seconds: 0);
        slider.SetValueQuietly(17.5f);

        Assert.Equal([12.5f, 20], heard);
        // 17.5 is three quarters of the range, so the handle stands 50 right of the middle at 640.
        // The list above has no entry for it, because the quiet setter raises no event.
        Assert.Equal(690, _host.PointOf(slider.Handle!).X, 0.01f);
    }

    [Fact]
    public void Layouts_nest_fit_their_content_and_close_the_gap_of_an_inactive_item()
    {
        var (row, first, cells) = _host.Load(scene =>
        {
            var stack = scene.AddPointerCanvas().AddPanel("Row", 0, 200)
                .With(new StackLayout { Spacing = 10, Padding = new(5), FitsWidth = true });
            var lead = stack.SceneObject.AddPanel("First", 80, 40);
            var grid = stack.SceneObject.AddPanel("Grid", 0, 0)
                .With(new GridLayout { Columns = 2, Cell = new(50, 30), FitsWidth = true, FitsHeight = true });
            return (stack, lead, Enumerable.Range(0, 3).Select(_ => grid.SceneObject.AddPanel("Cell", 10, 10)).ToArray());
        });
        // The width is 80 for the first item, 10 spacing, 100 for two grid columns and 5 padding
        // on either side. The height stays at the 200 given, as only the width is fitted.
        Assert.Equal(new Vector2(200, 200), ((RectTransform)row.Transform).Size);
        // From the left edge at -100, the first centre is -100 + 5 + 40 = -55, and the grid starts
        // at -5. Its third cell wraps to the second row, 30 lower.
        Assert.Equal([new(-55, 0), new(20, 15), new(70, 15), new(20, -15)], cells.Prepend(first).Select(OffMiddle));

        first.SceneObject.Active = false;
        _host.Step();

        // Without the first item or its spacing the row shrinks to 110, so the first cell's centre
        // is -55 + 5 + 25 = -25.
        Assert.Equal(new Vector2(-25, 15), OffMiddle(cells[0]));
    }

    [Fact]
    public void A_drop_down_list_scrolls_without_choosing_and_closes_on_a_choice_or_a_tap_beside_it()
    {
        var dropDown = _host.Load(scene =>
        {
            var box = scene.AddPointerCanvas().AddPanel("Box", 200, 40);
            var options = "a b c d e f g h i j".Split(' ');
            return box.With(new DropDown { Caption = box.Add("Caption").With(new Label()), Options = options });
        });
        var heard = new List<int>();
        dropDown.Changed += heard.Add;
        // Rows are 40 high and hang below the box, so these are the middles of the first and the
        // sixth row in view.
        var (firstRow, lastRow) = (Middle - new Vector2(0, 40), Middle - new Vector2(0, 240));

        _host.Tap(dropDown);
        _host.Tap(new Vector2(10, 10));
        Assert.False(dropDown.IsOpen);

        _host.Tap(dropDown);
        // The upward drag of 200 scrolls the list to its end, 400 of rows less 240 in view, and
        // must not count as a choice. The sixth place then holds the last option, index 9.
        _host.Drag(lastRow, firstRow);
        _host.Tap(lastRow);

        Assert.Equal([9], heard);
        Assert.Equal("j", dropDown.Caption.Text);
        // After the choice the pointer reaches the drop-down again, so nothing of the open list is
        // left in front of it.
        Assert.True(_host.CanReach(dropDown));
    }

    /// <summary>
    /// The inset leaves 280 of the 300 height. With the box at 100, its lower edge is 220 above the
    /// room's bottom, enough for five rows of 40; at -100 the same space lies above it. At 0 either
    /// side has 120, for three rows. In the window of 80 neither side fits a row, yet one is still
    /// shown, inside the room.
    /// </summary>
    [Theory]
    [InlineData(300f, 100f, 1f, 5)]
    [InlineData(300f, -100f, 1f, 5)]
    [InlineData(300f, -100f, 0.5f, 5)]
    [InlineData(300f, 0f, 1f, 3)]
    [InlineData(80f, 0f, 1f, 1)]
    public void A_drop_down_list_stays_within_its_window_and_scrolls_what_has_no_room(
        float height, float y, float scale, int rows)
    {
        // A window drawn at a scale, as windows pop in, with the drop-down near its top, its bottom or its middle.
        var (window, dropDown) = _host.Load(scene =>
        {
            var frame = scene.AddPointerCanvas().AddPanel("Frame", 400, height);
            frame.Transform.LocalScale = new(scale);
            var inside = frame.SceneObject.AddStretched("Inside", 10).RectTransform;
            var box = frame.SceneObject.AddPanel("Box", 200, 40, new(0, y));
            var options = "a b c d e f g h i j".Split(' ');
            var caption = box.Add("Caption").With(new Label());
            return (inside, box.With(new DropDown { Caption = caption, Options = options, Within = inside }));
        });
        // Choosing the last option beforehand makes the list open scrolled, since no case has room
        // for all ten rows.
        dropDown.SetIndexQuietly(9);

        _host.Tap(dropDown);
        var shown = ScreenContents.Find<Image>(image => image.SceneObject.Name == "Row");
        // The union of the row areas stands for the extent of the whole list.
        var area = shown.Select(row => row.Area)
            .Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var room = window.GetComponentInParent<Image>()!.ScreenBounds;
        // Inside is inset by 10 in its frame, and the frame's scale shrinks that inset too: at 0.5
        // it is 5 pixels on screen.
        room = Rect.FromMinMax(room.Min + new Vector2(10 * scale), room.Max - new Vector2(10 * scale));

        Assert.True(room.Min.X <= area.Min.X + 0.01f && room.Min.Y <= area.Min.Y + 0.01f && area.Max.X <= room.Max.X + 0.01f
            && area.Max.Y <= room.Max.Y + 0.01f, $"The list covers {area}, beyond {room}.");
        // Rows shrink with the window, so five rows at scale 0.5 cover 100 pixels and the count
        // does not depend on the scale.
        Assert.Equal(rows * 40 * scale, area.Height, 0.01f);

        // The chosen option is among the rows shown, and choosing one there works.
        _host.Tap(shown[^1].Center);
        Assert.Equal("j", dropDown.Caption.Text);
    }

    /// <summary>
    /// Rounding removes float noise so that positions can be compared exactly with whole-number
    /// offsets from the middle, with y pointing up.
    /// </summary>
    private Vector2 OffMiddle(Component item) => Vector2.Round(_host.PointOf(item) - Middle);
}
