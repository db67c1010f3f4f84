/*
 * Drives a draggable card with a simulated pointer and checks where it ends up and in which order
 * its callbacks and effects fire. The constructor places a card at the origin and two receivers at
 * 6 and 8, of which only "Right" is accepted by onCheckReceiver. Callbacks and the Fx effect write
 * to the same _events list, so one sequence shows how they interleave. After a release the tests
 * run half a second, enough for the card to come to rest.
 */
using Pelko.Mechanics.DragDrop;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class DragDropSenderTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly DragDropSender _card = new() { onCheckReceiver = args => args.receiver!.Name == "Right" };
    private readonly List<string> _events = [];

    public DragDropSenderTests()
    {
        _host.Load(scene =>
        {
            scene.AddCamera();
            _card.receivers = [scene.AddBox("Right", new(6f, 0f)), scene.AddBox("Wrong", new(8f, 0f))];
            _card.AddEffect(scene.AddGroup("Card").With(new RectCollider { Size = new(2f) }).With(_card).With(new Fx(_events)));
        });
        _card.onDragSuccess += args => _events.Add(args.receiver!.Name);
        _card.onDragFail += _ => _events.Add("fail");
        _card.onDragFinish += _ => _events.Add("finish");
        _card.onAllAnimationsComplete += () => _events.Add("still");
    }

    private SortingLayer Layer => _card.RequireComponent<SortingGroup>().Layer;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 6.8 the card is 0.8 from Right and 1.2 from Wrong; at 7.2 it is the other way round, so
    /// it succeeds only when offered to all receivers. At 9 Right is 3 away and cannot help, and at
    /// -5 there is no receiver near.
    /// </summary>
    [Theory]
    [InlineData(6.8f, false, "Right, success fx", 6f)]
    [InlineData(7.2f, false, "fail, fail fx", 0f)]
    [InlineData(7.2f, true, "Right, success fx", 6f)]
    [InlineData(9f, true, "fail, fail fx", 0f)]
    [InlineData(-5f, false, "finish, cancel fx", 0f)]
    public void A_drop_succeeds_fails_or_just_finishes(float to, bool offeredToAll, string outcome, float restsAt)
    {
        _card.multiCheckReceiver = offeredToAll;
        _host.Carry(At(0f), At(to));
        AssertNear(new(1.2f), _card.Transform.LocalScale);
        _host.Release(At(to));
        // The card stays on the dragged layer while it travels to its place and drops back to the
        // default one only at rest.
        Assert.Equal(SortingLayer.Dragged, Layer);
        _host.Run(0.5f);

        Assert.Equal($"start fx, {outcome}, still", string.Join(", ", _events));
        AssertNear(new(restsAt, 0f, 0f), _card.Transform.Position);
        AssertNear(Vector3.One, _card.Transform.LocalScale);
        Assert.Equal(SortingLayer.Default, Layer);
    }

    [Fact]
    public void A_pause_sends_the_card_to_its_moving_home_and_the_later_release_does_nothing()
    {
        var home = _card.SceneObject.Scene.Root.Add("Home").Transform;
        _card.SetOriginTransform(home);
        _card.returnToOrigin = false;
        _host.Carry(At(0f), At(6f));

        Application.SetPaused(true);
        Application.SetPaused(false);
        _host.Release(At(6f));
        // Home moves after the return has begun, so the card has to follow the transform and not a
        // position noted earlier.
        home.Position = new(-2f, 3f, 0f);
        _host.Run(0.5f);

        Assert.Equal(["start fx", "finish", "cancel fx", "still"], _events);
        AssertNear(home.Position, _card.Transform.Position);
    }

    [Fact]
    public void A_card_caught_on_its_way_back_still_knows_its_place_and_size()
    {
        _host.Drag(At(0f), At(-5f));
        // Three frames in, the card is between places and sizes. Taking these as its home would
        // leave it stranded, and the interrupted return must not announce "still".
        _host.Step(3);
        _host.Drag(_host.PointOf(_card), At(-2f, 4f));
        _host.Run(0.5f);

        AssertNear(Vector3.Zero, _card.Transform.Position);
        AssertNear(Vector3.One, _card.Transform.LocalScale);
        Assert.Single(_events, "still");
    }

    private sealed class Fx(List<string> events) : DragFxBase
    {
        public override void DragStartFx(Transform dragged) => events.Add("start fx");

        public override void DragSuccessFx(Transform dragged) => events.Add("success fx");

        public override void DragFailFx(Transform dragged) => events.Add("fail fx");

        public override void DragCancelFx(Transform dragged) => events.Add("cancel fx");
    }
}
