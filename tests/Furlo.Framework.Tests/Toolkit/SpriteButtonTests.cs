/*
 * Points at boxes in a small scene and checks what sprite buttons, their sounds and animations,
 * and an area raycaster make of it. `Load` builds a camera and one box at the origin. World turns
 * world positions into screen points, and the host presses, drags and releases there. Clicks are
 * counted in `_clicks`, sounds in `Heard`, and animations are judged by the scale at a given
 * moment. The grid test at the end is plain arithmetic and needs no scene.
 */
using Utils;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class SpriteButtonTests : SoundStage
{
    private int _clicks;

    [Theory]
    [InlineData(SpriteButton.ClickType.OnPointerClick, 0)]
    [InlineData(SpriteButton.ClickType.OnPointerDown, 1)]
    public void A_button_fires_once_a_gesture(SpriteButton.ClickType type, int atPress)
    {
        // The click type moves the moment, not the number: OnPointerDown counts at the press and
        // must not count again at the release.
        Load(box => box.With(new SpriteButton { _clickType = type })).onClick += () => _clicks++;

        Host.Press(At(0f));
        Assert.Equal(atPress, _clicks);
        Host.Release(At(0f));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Quick_clicks_give_one_delayed_sound_and_a_disabled_reaction_none()
    {
        var sound = new SpriteButtonSound { _audioConfig = Config(), _delay = 0.3f };
        Load(box => box.With(new SpriteButton()).With(sound));
        // Taps fall about 0.2 s apart and the delay is 0.3 s, so each must restart the wait. Had
        // the first tap kept its own timer, a sound would be heard before the loop ends.
        for (var i = 0; i < 3; i++)
        {
            Host.Tap(sound);
            Host.Run(0.2f);
        }

        Assert.Empty(Heard);
        Host.Run(0.2f);
        Assert.Single(Heard);

        (sound.Enabled, sound._delay) = (false, 0f);
        // With no delay left, a play would be heard at once. The tap while disabled adds nothing,
        // and the one after enabling brings the count from 1 to 2.
        Host.Tap(sound);
        sound.Enabled = true;
        Host.Tap(sound);
        Assert.Equal(2, Heard.Count);
    }

    [Fact]
    public void An_interrupted_pop_ends_at_the_resting_scale()
    {
        var tile = Load(box => box.Scaled(2f).With(new ButtonEvents()).With(new ClickAnimation()));
        Host.Tap(tile);
        Host.Run(0.1f);
        // The second tap lands while the first pop has the scale away from 2. Taking that passing
        // value as the resting scale would leave the tile at the wrong size, hence the exact
        // comparison with 2 at the end.
        Host.Tap(tile);
        Host.Run(0.18f);
        Assert.Equal(2.1f, tile.Transform.LocalScale.X, 0.01f);
        Host.Run(0.3f);
        Assert.Equal(2f, tile.Transform.LocalScale.X);
    }

    [Fact]
    public void A_world_button_sinks_and_pops_while_time_stands_and_a_release_beside_it_is_no_click()
    {
        var button = Load(box => box.With(new Tivra.Game.Interactions.SpriteButton()));
        button.click += _ => _clicks++;
        Time.Scale = 0f;

        // The box reaches 1 unit from the origin, so the pointer is well outside at 5. The button
        // stays sunk while held, then returns to 1 without a click. With time scale at zero, this
        // movement must run on unscaled time.
        Host.Carry(At(0f), At(5f));
        Assert.Equal(0.95f, button.Transform.LocalScale.X);
        Host.Release(At(5f));
        Host.Run(0.3f);
        Assert.Equal((0, 1f), (_clicks, button.Transform.LocalScale.X));

        Host.Tap(button);
        Host.Step(5);
        Assert.Equal(1.1f, button.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(RaycastType.PointerDown, 0f, 1)]
    [InlineData(RaycastType.PointerDown, 0.6f, 1)]
    [InlineData(RaycastType.PointerClick, 0f, 1)]
    [InlineData(RaycastType.PointerClick, 0.6f, 0)]
    public void An_area_finds_what_else_is_under_a_press_or_an_undragged_click(RaycastType type, float dragged, int searches)
    {
        var found = new List<string>();
        var raycaster = Host.Load(scene =>
        {
            // The area covers all of it, but must not report itself. Leaf begins at x = 2 and is
            // missed by a press at 0. A drag of 0.6 still ends on Petal, so a missing search comes
            // from the dragging, not from leaving the target.
            var area = scene.AddBox("Area", side: 10f).With(new InteractiveArea());
            area.SceneObject.AddBox("Petal");
            area.SceneObject.AddBox("Leaf", new(3f, 0f));
            var camera = scene.AddCamera();
            return area.With(new ElementRaycaster2D { _camera = camera, _interactiveArea = area, _raycastType = type });
        });
        raycaster.onFind += (_, colliders) => found.Add(Assert.Single(colliders).Name);

        Host.Drag(At(0f), At(dragged));

        Assert.Equal(Enumerable.Repeat("Petal", searches), found);
    }

    /// <summary>
    /// A 2 by 2 element in a 6 by 4 rectangle has room for centres from -2 to 2 across and from 1
    /// down to -1. Row 1 of 3 gives 0. A single column stays at the left edge instead of being
    /// centred.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, -2f, 1f)]
    [InlineData(2, 2, 3, 2f, -1f)]
    [InlineData(1, 0, 1, -2f, 0f)]
    public void Grid_elements_stay_inside_their_rectangle(int row, int column, int columns, float x, float y) => AssertNear(
        new(x, y, 0f), RectHelper.CalculatePositionInRect(new(0, 0, 6, 4), new Rect(0, 0, 2, 2), row, column, 3, columns));

    private T Load<T>(Func<Collider, T> build) => Host.Load(scene =>
    {
        // `At` demands a main camera, so every scene that is pointed at needs one.
        scene.AddCamera();
        return build(scene.AddBox("Button"));
    });
}
