/*
 * Plays drags, flicks and programmed moves on a snapping horizontal strip and on a vertical list,
 * then checks where the content rests. LoadStrip and LoadList build sizes that make the limits
 * easy to work out: content may travel by its own length less that of its visible area. Time
 * passes only when the host runs or steps, so a glide is measured after a known number of frames.
 */
using Pelko.UI;
using Utils.Scroll;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class ScrollingTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_strip_stretches_past_its_end_and_a_flick_glides_on_to_another_tile()
    {
        var (snap, tiles) = LoadStrip(tileCount: 9);
        var content = snap.contentTransform;
        Assert.Same(tiles[0], snap.current);

        _host.Carry(At(0f), At(4f));
        // The strip is already at its start, so a pull of 4 units shows as a stretch of 1, which
        // is undone after the release.
        Assert.Equal(1f, content.LocalPosition.X, 0.01f);
        _host.Release(At(4f));
        _host.Run(3f);
        Assert.Equal(0f, content.LocalPosition.X, 0.01f);

        // With no rest before the release the strip keeps its speed: the pointer covers 4 units
        // and the content ends 6 to 8 away.
        _host.Drag(At(4f), At(0f), seconds: 0.1f, rest: 0f);
        _host.Run(3f);
        Assert.InRange(content.LocalPosition.X, -8f, -6f);
        Assert.Same(tiles[3], snap.current);
    }

    [Fact]
    public void A_tab_sends_the_strip_to_its_tile()
    {
        var (snap, tiles) = LoadStrip(tileCount: 9);
        tiles[4].With(new ScrollElementCorrection());
        snap.TabChanged(tiles[4]);
        _host.Run(3f);
        // Tiles are placed by their left edge, so 3 means that the tile covers 3 to 6, the middle
        // of the area of 9.
        Assert.Equal(3f, tiles[4].Position.X, 0.01f);

        snap.TabChanged(tiles[8]);
        _host.Run(3f);
        // Nine tiles take 27 units and the area 9, so the strip can go no further than -18, even
        // for the last tile.
        Assert.Equal(-18f, snap.contentTransform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_strip_exactly_as_wide_as_its_area_stays_put()
    {
        var (snap, tiles) = LoadStrip(tileCount: 3);
        snap.TabChanged(tiles[0]);
        _host.Run(1f);

        Assert.Equal((0f, 0f), (snap.scrollController.GetTargetCorrection(), snap.contentTransform.LocalPosition.X));
    }

    [Fact]
    public void A_list_follows_its_axis_only_stretches_and_comes_back()
    {
        var list = LoadList(height: 10f);
        // The content is 10 high in a view of 4, which leaves 6 to travel, 3 either way.
        Assert.Equal(new(-3f, 3f), list.yBounds);

        _host.Carry(At(0f), At(2f, 7f));
        // Of the 7 units pulled, 3 reach the limit and the other 4 show as a stretch of 1. The
        // sideways 2 is ignored.
        AssertNear(new(0f, 4f, 0f), list.content.LocalPosition);
        _host.Release(At(2f, 7f));
        _host.Run(0.5f);
        AssertNear(new(0f, 3f, 0f), list.content.LocalPosition, 0.1f);
    }

    [Fact]
    public void A_flicked_list_slows_by_its_deceleration_rate()
    {
        var list = LoadList(height: 100f);
        _host.Press(At(0f));
        _host.Move(At(0f, 0.5f));
        _host.Release(At(0f, 0.5f));
        var atFirst = StepLength(list);
        // StepLength itself takes one frame, so with these 59 the two measured steps lie 60
        // frames, or one second, apart. The content is 100 high to keep the limits out of reach.
        _host.Step(59);

        Assert.Equal(0.135f, StepLength(list) / atFirst, 0.005f);
    }

    [Fact]
    public void A_list_moves_to_an_element_unless_a_drag_takes_over()
    {
        var list = LoadList(height: 10f);
        var row = list.content.SceneObject.AddRect("Row", Vector2.One, new(0f, -2f)).Transform;
        list.MoveToTarget(0, 0.5f);
        // There is only one row, so index 1 names no element, and the call must not disturb the
        // move to row 0.
        list.MoveToTarget(1, 0.5f);
        _host.Run(0.6f);
        AssertNear(Vector3.Zero, row.Position);

        list.MoveToTarget(new Vector2(0f, -3f), 60f);
        _host.Drag(At(0f), At(0f, -1f));
        _host.Run(10f);
        // The list stood at 2 and the drag took it down by 1. A move that resumed would have
        // carried it on towards -3.
        Assert.Equal(1f, list.scrollPosition.Y, 0.05f);
    }

    private float StepLength(ScrollRect2D list)
    {
        var before = list.scrollPosition.Y;
        _host.Step();
        return list.scrollPosition.Y - before;
    }

    private ScrollRect2D LoadList(float height) => _host.Load(scene =>
    {
        scene.AddCamera();
        var viewport = scene.AddRect("Viewport", new(4f));
        return viewport.With(new RectCollider { Size = new(4f) }).With(new ScrollRect2D
        {
            viewport = viewport.RectTransform,
            content = viewport.AddRect("Content", new(8f, height)).RectTransform,
        });
    });

    // Tiles three units wide in an area of nine, all measured from their left edges.
    private (ScrollElementSnap Snap, RectTransform[] Tiles) LoadStrip(int tileCount)
    {
        var snap = _host.Load(scene =>
        {
            scene.AddCamera();
            var area = AddFromLeft(scene, 9f, 0f);
            var content = AddFromLeft(area.SceneObject, 3f * tileCount, 0f);
            for (var i = 0; i < tileCount; i++)
                AddFromLeft(content.SceneObject, 3f, 3f * i);
            var controller = area.With(new RectCollider { Size = new(18f) })
                .With(new ScrollController { scrollArea = area, scrollTransform = content });
            return area.With(new ScrollElementSnap { contentTransform = content, scrollController = controller });
        });
        snap.DoAwake();
        _host.Step(6);
        return (snap, [.. snap.contentTransform.Children.Cast<RectTransform>()]);
    }

    private static RectTransform AddFromLeft(SceneObject parent, float width, float x)
    {
        // Pivot and anchor are both on the left, so x is the distance between the left edges of
        // part and parent, and the content's local X is directly the scroll offset.
        var rect = new RectTransform { SizeDelta = new(width, 3f), Pivot = Anchors.Left };
        return parent.Add("Part", rect.AnchorTo(Anchors.Left, new(x, 0f))).RectTransform;
    }
}
