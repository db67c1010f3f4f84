/*
 * Checks contacts, overlaps and queries between colliders whose objects are moved through their
 * transforms. The contact tests load a card and a trigger cell 5 units apart, bring them together
 * and read the ordered list that Contacts keeps, "+" for a begin and "-" for an end. The remaining
 * tests ask colliders or the physics world directly, without running a frame.
 */
namespace Furlo.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    /// <summary>
    /// A square from -3 to 3 with a notch open at the top, from -2 to 2 in X and down to -2 in Y,
    /// which leaves walls and a floor one unit thick.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(-3, 3), new(-3, -3), new(3, -3), new(3, 3), new(2, 3), new(2, -2), new(-2, -2), new(-2, 3)];

    private readonly WindowlessHost _host = new();
    private readonly Contacts _contacts = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_child_collider_moved_by_its_transform_enters_once_and_exits_on_a_teleport()
    {
        var (card, _) = LoadCardAndCell();

        _host.Run(0.1f);
        card.Transform.Position = new(4.2f, 0, 0);
        _host.Run(0.1f);
        Assert.Equal(["+Cell"], _contacts.Heard);

        card.Transform.Position = new(500, 0, 0);
        _host.Run(0.1f);
        Assert.Equal(["+Cell", "-Cell"], _contacts.Heard);
    }

    [Theory]
    [InlineData("card off")]
    [InlineData("collider off")]
    [InlineData("cell destroyed")]
    public void A_contact_ends_at_once_when_either_side_goes(string how)
    {
        var (card, cell) = LoadCardAndCell();
        card.Transform.Position = cell.Transform.Position;
        _host.Run(0.1f);

        // In the other two cases these assignments repeat the value already set, so just one thing
        // changes per case.
        card.Active = how != "card off";
        cell.Enabled = how != "collider off";
        if (how == "cell destroyed")
            cell.SceneObject.DestroyNow();

        // No frame has run since the change, so the end has to be reported within the call that
        // caused it.
        Assert.Equal(["+Cell", "-Cell"], _contacts.Heard);
        _host.Run(0.1f);
        Assert.Equal(2, _contacts.Heard.Count);
    }

    [Fact]
    public void A_listener_may_switch_its_object_off_as_it_enters()
    {
        var (card, cell) = LoadCardAndCell();
        // A second cell in the same place gives the card two contacts to begin at once. Switching
        // off at the first must end that one and keep the second from being heard.
        cell.SceneObject.Scene.Root.Add("Cell", new Vector2(5, 0)).With(new CircleCollider { IsTrigger = true });
        _contacts.Entered = () => card.Active = false;

        card.Transform.Position = cell.Transform.Position;
        _host.Run(0.1f);

        Assert.Equal(["+Cell", "-Cell"], _contacts.Heard);
    }

    /// <summary>
    /// At scale -2 the cup is upside down and twice as tall: its floor, from -3 to -2, lies from 4
    /// to 6. So (0, 5) hits, while (0, -5) is in the open notch. At scale 0 nothing solid is left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false)]
    [InlineData(1, 2.5f, 0, true)]
    [InlineData(1, 0, -2.5f, true)]
    [InlineData(-2, 0, -5, false)]
    [InlineData(-2, 0, 5, true)]
    [InlineData(0, 0, 0, false)]
    public void A_concave_outline_is_hit_only_where_it_is_solid_at_any_scale(float scaleY, float x, float y, bool hit)
    {
        var (cup, ball) = _host.Load(scene => (
            scene.Add("Cup").Scaled(1, scaleY).With(new PolygonCollider { Points = Cup }),
            scene.Add("Ball", new Vector2(x, y)).With(new CircleCollider { Radius = 0.3f })));

        Assert.Equal(hit, cup.Contains(new(x, y)));
        Assert.Equal(hit, cup.Overlaps(ball));
        Assert.Equal(hit, ball.Overlaps(cup));
        Assert.Equal(hit, cup.Overlaps(ball.With(new RectCollider { Size = new(0.2f) })));
    }

    [Fact]
    public void Queries_follow_transforms_while_time_stands_still()
    {
        var (near, far) = _host.Load(scene => (
            scene.Add("Near", new Vector2(0, 9)).With(new CircleCollider { Radius = 1 }),
            scene.Add("Far", new Vector2(8, 0)).Turned(90).With(new RectCollider { Size = new(1, 4) })));
        var (world, found) = (PhysicsWorld.Current, new List<Collider>());
        Time.Scale = 0;
        // Turned by 90 degrees, the 1 by 4 box is 4 wide, so its near face stands at 8 - 2 = 6.
        Assert.Equal(6, world.CastLine(Vector2.Zero, new(10, 0))!.Value.Point.X, 0.001f);

        near.Transform.Position = new(3, 0, 0);
        var hit = world.CastLine(Vector2.Zero, new(10, 0))!.Value;
        world.CollidersAt(new(3.5f, 0.5f), found);

        Assert.Same(near, hit.Collider);
        Assert.Equal(2, hit.Point.X, 0.001f);
        Assert.Equal([near], found);
        // This line starts inside the near circle, which is passed over. The next one ends at 1.9,
        // just short of the circle's edge at 2.
        Assert.Same(far, world.CastLine(new(3, 0), new(10, 0))!.Value.Collider);
        Assert.Null(world.CastLine(Vector2.Zero, new(1.9f, 0)));
    }

    private (SceneObject Card, Collider Cell) LoadCardAndCell() => _host.Load(scene =>
    {
        // The listener sits on the parent and the collider on its child, so contacts have to reach
        // a component further up.
        var card = scene.Add("Card").With(_contacts).SceneObject;
        card.Add("Shape").With(new RectCollider());
        return (card, (Collider)scene.Add("Cell", new Vector2(5, 0)).With(new RectCollider { IsTrigger = true }));
    });

    private sealed class Contacts : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Action? Entered { get; set; }

        public void OnContactBegin(Collider other)
        {
            // Noted before the callback runs, so an end caused by the callback comes after its
            // begin.
            Heard.Add($"+{other.Name}");
            Entered?.Invoke();
        }

        public void OnContactEnd(Collider other) => Heard.Add($"-{other.Name}");
    }
}
