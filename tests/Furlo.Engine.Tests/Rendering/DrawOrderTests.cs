/*
 * Checks what is drawn, in which order, and which labels count as visible. Each test loads a small
 * scene into its own windowless host, then reads either the captured DrawOrder, the pixels of a
 * drawn frame or the labels in ScreenContents. Changes made to a running scene are followed by a
 * step before they are checked. The last test measures that drawing a moving scene leaves no
 * garbage.
 */
using static Furlo.Engine.Tests.Rendering.Picture;

namespace Furlo.Engine.Tests.Rendering;

public sealed class DrawOrderTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Layers_come_before_orders_before_the_hierarchy_and_a_group_stays_together()
    {
        // The scene is built out of order on purpose. The canvas comes last although its layer is
        // Background, and front follows the default layer despite its order of -9. Among the rest,
        // back has 0, the group 1, and first and second share 2, so they keep the order they were
        // added in.
        var group = _host.Load(scene =>
        {
            scene.AddCanvas("Hud", layer: SortingLayer.Background).SceneObject.AddFill("overlay", Red);
            scene.AddSprite(Square, order: -9, layer: SortingLayer.Foreground).Named("front");
            scene.AddSprite(Square, order: 2).Named("first");
            scene.AddSprite(Square, order: 2).Named("second");
            var group = scene.AddGroup("Group", order: 1);
            // Orders of 99 and -99 only sort the two within their group; neither leaves it to pass
            // back or first.
            group.AddSprite(Square, order: 99).Named("high");
            group.AddSprite(Square, order: -99).Named("low");
            scene.AddSprite(Square).Named("back");
            return group;
        });

        var order = DrawOrder.Capture();
        Assert.Equal("back low high first second front overlay", string.Join(' ', order.Renderers.Select(r => r.Name)));
        // Counted from zero, low stands at 1 and high at 2, so the group's rank is that of its
        // last renderer.
        Assert.Equal(2, order.RankOf(group));
    }

    [Fact]
    public void Renderers_and_faders_added_and_destroyed_on_a_running_object_are_found_as_they_stand()
    {
        SpriteRenderer first = null!;
        CanvasGroup fader = null!;
        Idle idle = null!;
        _host.Load(scene =>
        {
            first = scene.AddSprite(Square).Named("first");
            idle = first.SceneObject.With(new Idle());
            fader = first.SceneObject.With(new CanvasGroup { Alpha = 0.5f });
        });

        Assert.Equal("first", Names());
        Assert.Equal(0.5f, first.Placement.Alpha);

        // What draws nothing goes, and what fades goes: the renderer stays, unfaded.
        idle.Destroy();
        fader.Destroy();
        _host.Step();
        Assert.Equal("first", Names());
        Assert.Equal(1f, first.Placement.Alpha);

        // Both renderers sit on the same object and so share its name; only the order of 1 tells
        // that the new one was found and the destroyed one dropped.
        first.SceneObject.With(new SpriteRenderer { Sprite = Sprite.Load(Square), Order = 1 });
        first.Destroy();
        _host.Step();
        Assert.Equal("first", Names());
        Assert.Equal(1, DrawOrder.Capture().Renderers[0].Order);

        static string Names() => string.Join(' ', DrawOrder.Capture().Renderers.Select(r => r.Name));
    }

    [Fact]
    public void A_deeper_camera_shows_its_own_scene_over_the_interface_of_the_others()
    {
        _host.Load(scene =>
        {
            // Without a tag this camera is not taken as the main one, which the last check relies
            // on, although it is the deeper.
            scene.AddCamera(new(100, 0), tag: null, depth: 1);
            scene.AddSprite(Square, new(100, 0), order: -5).Tinted(Green);
        });
        _host.Load(
            scene =>
            {
                scene.AddCamera();
                scene.AddCanvas("Hud", order: 5).SceneObject.AddFill("Veil", Red);
            },
            LoadMode.Additive);

        var frame = _host.Draw();
        // The middle is green although the sprite's order is -5 and the veil's canvas has 5: depth
        // of camera outweighs both. At 100 pixels to the side the sprite has ended and the veil
        // shows.
        frame.Shows(Green);
        frame.Shows(Red, 100);
        Assert.Equal(0, Camera.Main!.Depth);
    }

    [Fact]
    public void Clips_masks_and_fading_reach_their_own_subtrees_only()
    {
        _host.Load(scene =>
        {
            var hud = scene.AddCanvas("Hud").SceneObject;
            hud.AddRect("Clip", new(100, 100), new(-300, 0)).With(new RectClip()).SceneObject
                .AddImage(Square, size: new(300, 300));
            hud.AddRect("Faded", new(100, 100), new(-500, 0)).With(new CanvasGroup { Alpha = 0.5f }).SceneObject
                .AddFill("Fill", Red);
            scene.Add("Mask").With(new SpriteMask { Sprite = Sprite.Load(Shapes) }).SceneObject
                .AddSprite(Square).Tinted(Green).Scaled(20);
        });

        var frame = _host.Draw();
        // The clip is 100 wide about -300, so its right edge is at -250, while the image inside
        // reaches to -150. Five pixels either side of that edge must differ.
        frame.Shows(Color.White, -255);
        frame.Shows(Color.Black, -245);
        // Red at half alpha over black gives 0.5, and the clipped image beside it stays at full
        // white, so the fade has not leaked.
        frame.Shows(new Color(0.5f, 0, 0), -500);
        frame.Shows(Green, -50, -50);
        frame.Shows(Color.Black, 200, 100);
        frame.Shows(Color.Black, 500, 250);
    }

    [Fact]
    public void A_player_is_told_only_of_the_labels_that_can_be_seen()
    {
        // Only the first label can be seen. Each other one is hidden for a single reason: out of
        // view, inactive, scaled to nothing, written at size zero, faded out, scrolled 200 up out
        // of a clip reaching 50, or on a disabled canvas.
        _host.Load(scene =>
        {
            scene.AddCamera(new(5, 0));
            scene.AddLabel("<size=50%>seen", 1, Red, new(14, 0));
            scene.AddLabel("outside", 1, Red, new(-14, 0));
            scene.AddLabel("inactive", 1, Red).Inactive();
            scene.AddLabel("tiny", 1, Red).Scaled(0);
            scene.AddLabel("<size=0%>unwritten", 1, Red);
            scene.AddLabel("faded", 1, Red).With(new CanvasGroup { Alpha = 0 });
            var hud = scene.AddCanvas("Hud").SceneObject;
            hud.AddRect("Clip", new(100, 100)).With(new RectClip()).SceneObject.AddLabel("scrolled", 20, Red, new(0, 200));
            var off = scene.AddCanvas("Off");
            off.SceneObject.AddLabel("off", 20, Red);
            off.Enabled = false;
        });

        var label = Assert.Single(ScreenContents.Labels());
        Assert.Equal("seen", label.Renderer.ShownText);
        // With the camera at 5, the label at 14 lies nine units right of the middle of the view
        // and level with it.
        Near(new(1040, 360), label.Center);
    }

    [Fact]
    public void Drawing_moving_sprites_and_labels_allocates_nothing()
    {
        var spinner = _host.Load(scene =>
        {
            scene.AddCamera();
            scene.AddCanvas("Hud").SceneObject.AddImage(Frame, size: new(300, 100)).Fill = 0.5f;
            scene.Add("Rope").With(new LineRenderer { Points = [new(0, 0), new(3, 3)] });
            var spinner = scene.AddGroup("Spinner");
            spinner.AddSprite(Square).Tinted(Red);
            spinner.AddLabel("7×8", 1, Blue).Outlined(Green, 0.1f);
            return spinner.Transform;
        });

        // The first round lets one-time work, such as compiling methods and filling caches,
        // allocate before the count is taken.
        Spin();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Spin();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Spin()
        {
            for (var i = 0; i < 10; i++)
            {
                // Turning before each draw gives the second round angles the first never drew, so
                // results kept from the first cannot hide an allocation.
                spinner.LocalAngle += 5;
                _host.Draw();
            }
        }
    }

    /// <summary>
    /// Draws nothing, so destroying it must leave the captured renderers as they were.
    /// </summary>
    private sealed class Idle : Component;
}
