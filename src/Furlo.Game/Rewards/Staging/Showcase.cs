/*
 * Builds one showcase for each game and returns their GroupControllers in the order of the games.
 * A game's index, its place, picks the position and colour, and also which four bulbs of the arch
 * belong to it. Add makes the wires, case, exhibits and lamp as children of one root, so their
 * coordinates are relative to the showcase. Lamp, exhibits and bulbs have animation graphs of
 * their own, driven by triggers, by onReceive and by the enabling of wire points.
 */
using DataModels;
using Furlo.Staging;
using Tivra.Game.AnimatorHelpers;

namespace Reward.Staging;

/// <summary>
/// A game's showcase: four exhibits on two shelves, a wire from a battery to the lamp on top, and a main wire to four bulbs of
/// the arch.
/// </summary>
internal static class Showcase
{
    private const float Zoom = 0.38f;
    private const float WireWidth = 0.09f;
    private const int BehindWires = -2;
    private const int BulbCount = 4;
    private const float BulbPitch = 0.94f;

    private static readonly Color Unlit = Color.Hex(0xB9B0D0);
    private static readonly Color Lit = Color.Hex(0xFFF6C4);
    private static readonly Vector2 LampAt = new(0f, 2.1f);
    /// <summary>
    /// Paired with a game's exhibits by position, so an exhibit beyond the fourth would get no
    /// shelf and not be shown.
    /// </summary>
    private static readonly Vector2[] Shelves = [new(-0.88f, 0.9f), new(0.88f, 0.9f), new(-0.88f, -0.92f), new(0.88f, -0.92f)];
    private static readonly Vector2[] LampWirePoints = [new(2.3f, -1f), new(2.35f, 0.7f), new(2.1f, 2.15f), new(0.4f, 2.2f)];

    /// <summary>From left to right, in the order of the games.</summary>
    private static readonly (Vector2 At, Color Color)[] Places =
    [
        (new(-11.6f, -4.3f), Palette.Sky),
        (new(-9.7f, 1.05f), Palette.Coral),
        (new(-4.85f, 1.8f), Palette.Sun),
        (new(0f, 1.95f), Palette.Leaf),
        (new(4.85f, 1.8f), Palette.Violet),
        (new(9.7f, 1.05f), Palette.Teal),
        (new(11.6f, -4.3f), Palette.Pink),
    ];

    public static List<GroupController> AddAll(SceneObject scene) =>
        [.. Games.All.Select((game, place) => Add(scene, game, place))];

    private static GroupController Add(SceneObject scene, GameModel game, int place)
    {
        // There must be a place for each game: an eighth one would throw here.
        var (at, color) = Places[place];
        var root = scene.Add("Showcase", at);
        var exhibits = Prizes.Showcase(game);
        // Read once, as the scene is built: the bulbs of a game whose exhibits are all rewarded
        // light up without waiting for current.
        var mainWire = AddMainWire(root, place, isLit: exhibits.All(MuseumScene.Context.CheckRewarded));
        var lampWire = AddLampWire(root);
        root.AddSprite("museum/case-frame").Tinted(color);
        // AddLamp reads this tint as the starting colour of its success clip, so it has to be set
        // first.
        var inside = root.AddSprite("museum/case-inside").Tinted(Color.Lerp(color, Color.White, 0.72f));
        List<GroupMember> members = [.. exhibits.Zip(Shelves, (exhibit, shelf) => AddMember(root, exhibit, shelf))];
        root.AddSprite(game._gameIcon!, new(-1.85f, 1.95f)).Scaled(0.36f).Turned(10f);

        root.With(new RectCollider { Size = new(4.2f) });
        root.With(new GroupCamera { _moveTarget = root.Add("Focus", new(0f, 0.45f)).Transform, _orthoScale = Zoom });
        return root.With(new GroupController
        {
            _members = members,
            _wirePointsGroupRoot = lampWire.Transform,
            _wirePointsMainRoot = mainWire.Transform,
            _lampAnimator = AddLamp(root, inside),
        });
    }

    private static GroupMember AddMember(SceneObject showcase, GroupMemberModel exhibit, Vector2 shelf)
    {
        var root = showcase.Add("Exhibit", shelf);
        var picture = PrizePictures.Of(exhibit);
        var shown = root.AddSprite(picture).Named("Placed");
        var member = root.With(new GroupMember
        {
            _model = exhibit,
            _background = root.AddSprite(picture).Tinted(PrizePictures.Silhouette).Named("Silhouette"),
            _foreground = shown,
            _receiveVfx = AddSparkles(root, scale: 0.6f, count: 28),
            _newInGroupVfx = AddSparkles(root, scale: 0.3f, count: 10),
        });

        var landing = Clips.Swell(shown, 1.5f, 0.5f).Sound(0f, root, "museum/exhibit");
        var animator = root.Animate(Graphs.Reactions("Idle", null, ("Land", landing)), unscaled: true);
        member.onReceive += _ => animator.SetTrigger("Land");
        return member;
    }

    private static Animator AddLamp(SceneObject showcase, SpriteRenderer inside)
    {
        var lamp = showcase.Add("Lamp", LampAt);
        var glow = lamp.AddSprite("museum/lamp-light", new(0f, 0.65f), BehindWires).Inactive();
        var glass = lamp.AddSprite("museum/lamp-glass").Tinted(Unlit);
        lamp.AddSprite("museum/lamp-socket");

        // Two flashes, ending unlit at 0.8 seconds together with the wiggle, so the glass agrees
        // with the Off state that follows.
        var fail = Clips.Wiggle(glass, 14f, 0.8f)
            .Tint(glass, (0, Unlit), (0.15f, Lit), (0.4f, Unlit), (0.55f, Lit), (0.8f, Unlit))
            .Sound(0f, lamp, "museum/lamp-fail");
        var success = Clips.Swell(glass, 1.5f, 0.7f).With(Clips.PopIn(glow, 0.7f)).Active(glow)
            .Tint(glass, (0, Unlit), (0.2f, Lit))
            .Tint(inside, (0, inside.Color), (0.5f, Lit))
            .Call(0f, Effects.Sparkles(lamp, new(0f, 0.65f)).Play)
            .Sound(0f, lamp, "museum/lamp-on");
        // Fail falls back to Off and can be repeated, while nothing leads out of On. The bool
        // takes a lamp straight from Off to the final pose, without passing through Success.
        var graph = new AnimatorGraph(start: "Off")
            .State("Off")
            .State("Fail", fail, then: "Off")
            .State("Success", success, then: "On")
            .State("On", success.LastPose())
            .OnTrigger("Fail", from: "Off")
            .OnTrigger("Success", from: "Off")
            .OnBool("On", true, from: "Off", to: "On");
        return lamp.Animate(graph, unscaled: true);
    }

    private static SceneObject AddLampWire(SceneObject showcase)
    {
        var wire = showcase.AddSprite("museum/lamp-wire").SceneObject;
        wire.AddSprite("museum/battery", LampWirePoints[0]);
        foreach (var point in LampWirePoints)
            AddWirePoint(wire, point);
        return wire;
    }

    private static SceneObject AddMainWire(SceneObject showcase, int place, bool isLit)
    {
        // With 7 places of 4 bulbs the middle is 13.5, between bulbs 13 and 14, so the row is
        // symmetrical: those two sit at -0.47 and 0.47 along the arch, and the ends at -12.69 and
        // 12.69.
        var middle = (Places.Length * BulbCount - 1) / 2f;
        // OnArch gives scene coordinates, and taking off the showcase's position makes them local.
        // Bulb 0, at -12.69, is past the bend at about (-8.37, -6.83), which becomes (3.23, -2.53)
        // from the first showcase.
        Vector2[] bulbs =
        [
            .. Enumerable.Range(place * BulbCount, BulbCount)
                .Select(bulb => Hall.OnArch((bulb - middle) * BulbPitch) - Places[place].At),
        ];
        var wire = showcase.Add("MainWire");
        // Only the bulb nearest the showcase's centre is joined to it by a drawn line.
        wire.With(new LineRenderer
        {
            Points = [Vector2.Zero, bulbs.MinBy(bulb => bulb.Length())],
            IsLocal = true,
            Width = WireWidth,
            Color = Palette.Ink,
            Order = -1,
        });
        // The colour index runs on across showcases, so the second begins at 4, and it wraps round
        // at the end of the palette.
        foreach (var (index, at) in bulbs.Index())
            AddBulb(wire, at, Palette.Party[(place * BulbCount + index) % Palette.Party.Count], isLit);
        return wire;
    }

    /// <summary>A bulb lights when the current reaches its point, and stays lit.</summary>
    private static void AddBulb(SceneObject wire, Vector2 at, Color color, bool isLit)
    {
        var point = AddWirePoint(wire, at);
        var bulb = wire.AddSprite("museum/bulb", at).Tinted(Unlit);
        // The condition is the only way out of Off and nothing leads back, so the bulb stays lit
        // even if its point is disabled later.
        var graph = new AnimatorGraph(start: "Off")
            .State("Off")
            .State("On", Clips.Swell(bulb, 1.8f).Tint(bulb, (0, color)).Sprite(bulb, (0, Sprite.Load("museum/bulb-lit"))))
            .When(_ => isLit || point.Enabled, from: "Off", to: "On");
        bulb.SceneObject.Animate(graph, unscaled: true);
    }

    private static ParticlesTrigger AddWirePoint(SceneObject wire, Vector2 at)
    {
        var point = AddSparkles(wire, scale: 0.3f, count: 9, at);
        point.SceneObject.AddSound("museum/spark");
        return point;
    }

    /// <summary>
    /// Triggers start disabled. AddBulb depends on that, as an enabled point would light its bulb
    /// at once.
    /// </summary>
    private static ParticlesTrigger AddSparkles(SceneObject parent, float scale, int count, Vector2 at = default) =>
        Effects.Sparkles(parent, at, count).Scaled(scale).With(new ParticlesTrigger { Enabled = false });
}
