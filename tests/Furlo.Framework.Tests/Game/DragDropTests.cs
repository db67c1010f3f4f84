/*
 * Plays pointer drags on a card and checks which events it raises and where it ends up. The
 * constructor builds a card, a home below it, two receivers and a plain box, and routes the card's
 * five receiver and drag events into one list. Pointer input drives the card; its companion
 * components then glide, scale and order it, so positions and scales are read after some frames.
 */
using Tivra.Game.Mechanics;
using Tivra.Game.Movers;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Game;

public sealed class DragDropTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    /// <summary>
    /// Only the receiver named Right accepts the card; Wrong can be entered but refuses the drop.
    /// </summary>
    private readonly DragDropColliderReceivers2d _card = new() { checkReceiverCallback = e => e.receiver!.Name == "Right" };
    private readonly List<string> _events = [];

    public DragDropTests()
    {
        _host.Load(scene =>
        {
            var home = scene.Add("Home", new(0f, -3f)).Transform;
            var glide = scene.AddGroup("Card").With(new RectCollider { Size = new(2f) }).With(new DragDropLerpPosition());
            // The two cancel components cover different endings, a drop on nothing and a drop on a
            // refusing receiver. Both need the home target for the card to return in either case.
            glide.With(new DragDrop { _dragDropPosition = glide }).With(_card)
                .With(new DragDropLerpScale()).With(new DragDropOrder { defaultOrder = 1, dragOrder = 9 })
                .With(new DragDropPositionOnApplyReceiver())
                .With(new DragDropPositionOnCancel { _target = home })
                .With(new DragDropPositionOnCancelReceiver { _target = home });
            scene.AddBox("Right", new(6f, 0f)).With(new DragDropReceiver());
            scene.AddBox("Wrong", new(8f, 0f)).With(new DragDropReceiver());
            scene.AddBox("Scenery", new(-6f, 0f));
            scene.AddCamera();
            scene.Add("Mover").Tagged(LerpMoverService.DefaultTag).With(new LerpMoverService());
        });
        _card.enterReceiver += Note("enter");
        _card.exitReceiver += Note("exit");
        _card.applyReceiver += Note("apply");
        _card.cancelReceiver += Note("refused");
        _card.cancelDrag += Note("missed");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Right stands at x = 6 and Wrong at 8. A drop at 6.8 is applied to Right and the card settles
    /// on its centre, not under the pointer. On the way to 8 the card enters and leaves Right
    /// first. The box at -6 has no receiver, so a drop there is a miss.
    /// </summary>
    [Theory]
    [InlineData(6.8f, "enter Right, apply Right", 6f, 0f)]
    [InlineData(8f, "enter Right, exit Right, enter Wrong, refused Wrong", 0f, -3f)]
    [InlineData(-6f, "missed", 0f, -3f)]
    public void A_card_dropped_with_the_pointer_lands_on_a_receiver_or_goes_home(float to, string story, float x, float y)
    {
        _host.Drag(At(0f), At(to), seconds: 1f, rest: 0.5f);
        _host.Run(1f);

        Assert.Equal(story, string.Join(", ", _events));
        AssertNear(new(x, y, 0f), _card.Transform.Position);
    }

    [Fact]
    public void A_carried_card_keeps_its_grab_offset_and_is_larger_and_on_top()
    {
        // The grab is 0.5 right of and above the card's centre, so a pointer at (2.5, 4.5) puts
        // the centre at (2, 4). The button stays down until the release below, and the larger
        // scale and order 9 hold only until then.
        _host.Carry(At(0.5f, 0.5f), At(2.5f, 4.5f));
        AssertNear(new(2f, 4f, 0f), _card.Transform.Position);
        AssertNear(new(1.1f), _card.Transform.LocalScale);
        Assert.Equal(9, _card.RequireComponent<SortingGroup>().Order);

        _host.Release(At(2.5f, 4.5f));
        _host.Run(0.5f);
        AssertNear(Vector3.One, _card.Transform.LocalScale);
        Assert.Equal(1, _card.RequireComponent<SortingGroup>().Order);
    }

    [Fact]
    public void A_pause_drops_the_card_once_where_the_pointer_was()
    {
        _host.Carry(At(0f), At(5f));
        // The pause itself ends the drag at x = 5, over Right. Resuming and the later release at
        // -5 must add no second drop.
        Application.SetPaused(true);
        Application.SetPaused(false);
        _host.Release(At(-5f));

        Assert.Equal(["enter Right", "apply Right"], _events);
    }

    [Fact]
    public void A_receiver_destroyed_under_the_card_is_not_dropped_on()
    {
        _host.Carry(At(0f), At(5f));
        // The first receiver found is taken to be Right, the one under the pointer at 5. It goes
        // at once, before the release, so the drop must end as a miss rather than a refusal.
        SceneManager.FindAll<DragDropReceiver>()[0].SceneObject.DestroyNow();
        _host.Release(At(5f));

        Assert.Equal("missed", _events[^1]);
    }

    /// <summary>
    /// A miss carries no receiver, so its name is null and the trim removes the space left behind.
    /// </summary>
    private DragDropReceiversEvent Note(string what) => e => _events.Add($"{what} {e.receiver?.Name}".Trim());
}
