/*
 * Checks where canvas elements land on the screen and in the world, and what a camera counts as in
 * view. Each test builds a small scene through the windowless host, changes the screen, camera or
 * parent, and compares the result in pixels or world units. The anchoring test steps the host
 * before reading bounds; the reparenting test reads them back at once.
 */
using static Furlo.Engine.Tests.Rendering.Picture;

namespace Furlo.Engine.Tests.Ui;

public sealed class CanvasTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void Anchored_things_keep_to_their_corner_whatever_the_screen_and_the_camera_do(int width, int height, float scale)
    {
        var (image, camera) = _host.Load(scene => (
            scene.AddCanvas("Hud").SceneObject.AddStretched("Safe", 10).AddImage(Square, new(-50, -50), anchor: Anchors.TopRight),
            scene.AddCamera()));

        Screen.Resize(width, height);
        camera.Turned(30).Transform.Position = new(40, -7, -10);
        camera.Size = 3;
        _host.Step();

        // The centre is 50 in from Safe's corner and the box is 100 wide, so its edge meets that
        // corner: at scale 1.5, 15 pixels from the screen's.
        Near(Screen.Size - new Vector2(10 * scale), image.ScreenBounds.Max, 0.1f);
        Near(new Vector2(100 * scale), image.ScreenBounds.Size, 0.1f);
        Near(image.Transform.Position.XY(), camera.ScreenToWorld(image.ScreenBounds.Center));
    }

    [Fact]
    public void Moving_between_the_interface_and_the_world_does_not_show()
    {
        var image = _host.Load(scene =>
        {
            scene.AddCamera(new(3, -2));
            return scene.AddCanvas("Hud").SceneObject.AddImage(Square, new(80, 90), anchor: Anchors.BottomLeft);
        });

        // The array is built before the loop starts, so its second entry is still the canvas
        // parent after the first pass has set null.
        foreach (var parent in new[] { null, image.Transform.Parent })
        {
            image.Transform.SetParent(parent);
            Near(new(30, 40), image.ScreenBounds.Min);
            Near(new(130, 140), image.ScreenBounds.Max);
        }

        Near(new(80, 90), image.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_box_of_no_size_is_in_view_when_its_point_is()
    {
        var camera = _host.Load(scene => scene.AddCamera(new(10, 0)));
        // The edge of view lies between 14 and 15 units to the right of the camera at x = 10.
        Assert.True(camera.Sees(new Bounds(new(24, 8, 0), default)));
        Assert.False(camera.Sees(new Bounds(new(25, 0, 0), default)));
    }
}
