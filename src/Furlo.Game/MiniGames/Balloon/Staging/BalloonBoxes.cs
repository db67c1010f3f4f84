/*
 * Builds the boxes and the machinery that sends balloons out of them. Add lays out the lanes, then
 * puts a spawner, a layout and an emitter on their common parent; the emitter is bound as the
 * IEmitter that BalloonRound plays and stops. AddBalloon is the spawner's factory and gives a
 * balloon one skin from AddSkin for each shape, all inactive until BalloonView.Init picks one.
 */
using Furlo.Staging;
using MiniGames.Core;

namespace MiniGames.Games.BalloonGame.Staging;

/// <summary>The row of boxes and the balloons that hop out of them, each in its own lane so that none hides another.</summary>
internal static class BalloonBoxes
{
    /// <summary>The order of what stands before the balloons.</summary>
    public const int FrontOrder = 90;

    private const int BalloonOrder = 80;
    /// <summary>
    /// Each box is tinted with Colors[i], so a count above the six colours would throw.
    /// </summary>
    private const int Boxes = 5;
    private const float Spacing = 3.8f;

    /// <summary>Keeps at most four boxes waiting, so that one is always free.</summary>
    private const float BoxRestSeconds = 5f;

    private static readonly Vector2 FirstBox = new(-3.2f, -9f);
    private static readonly string[] Shapes = ["round", "heart", "star", "bear", "flower"];
    private static readonly Color[] Colors =
        [Palette.Coral, Palette.Sun, Palette.Teal, Color.Hex(0x9B7DF5), Palette.Pink, Palette.Fox];

    public static void Add(SceneObject scene)
    {
        var lanes = scene.Add("Lanes").With(new SafeArea()).SceneObject;
        var box = Sprite.Load("balloon/box");
        for (var i = 0; i < Boxes; i++)
        {
            // The lanes stand at x = -3.2, 0.6, 4.4, 8.2 and 12.
            var lane = lanes.Add("Box", at: FirstBox + new Vector2(i * Spacing, 0f));
            lane.AddSprite(box.Element("back")).Tinted(Colors[i]);
            lane.AddSprite(box.Element("front"), order: FrontOrder).Tinted(Colors[i]);
            lane.AddSprite(box.Element("trim"), order: FrontOrder);
        }

        lanes.With(new FactorySpawnerInstaller
        {
            spawnPrefab = new("Balloons", parent => AddBalloon(parent).Transform),
            spawner = lanes.With(new FactorySpawner()),
            layout = lanes.With(new DistributionLayout { deltaX = default, lockTimeout = BoxRestSeconds }),
        });
        // At the fastest pace, boxes used at 0, 1.5, 3 and 4.5 seconds are all resting at 4.5,
        // which leaves the fifth free; by 6 seconds the first is back. Shorter intervals need a
        // shorter BoxRestSeconds or more boxes.
        var schedule = new EmitterConfig { _emitCount = new(1, 1), _emitTime = new(1.5f, 2f), _restartTimeout = default };
        lanes.With(new Emitter { emitter = schedule }).BindAs<IEmitter>();
    }

    private static EzBalloon AddBalloon(SceneObject parent)
    {
        var balloon = parent.AddGroup("Balloon", order: BalloonOrder);
        var body = balloon.Add("Body");
        var tail = body.AddSprite("balloon/tail", new(0f, -1.75f));
        BalloonSkinView[] skins = [.. Shapes.Select(shape => AddSkin(body, shape))];
        balloon.With(new BalloonView { _tail = tail, _colors = Colors, _skinViews = skins });
        balloon.With(new CircleCollider { Radius = 1.9f });

        // The clips move the body and tail, leaving the root to the tweens of BalloonMovement, so
        // the two don't fight over one transform.
        var floating = Clips.Sway(body, 5f, 3.4f).With(Clips.Drift(body, 0.15f, 4.6f), Clips.Sway(tail, 12f, 1.9f));
        balloon.Animate(new AnimatorGraph(start: "Floating", blend: 0.2f)
            .State("Floating", Clips.PopIn(body, 0.45f).Sound(0, balloon, "balloon/squeak", volume: 0.4f).With(floating))
            .State("Still")
            .OnTrigger("StopAnimation", to: "Still")
            .RestWhereUnkeyed());
        // EzBalloon comes last because its OnCreate requires the other two and the BalloonView,
        // then starts the balloon's life.
        return balloon.With(new BalloonAnimation()).With(new BalloonMovement()).With(new EzBalloon());
    }

    private static BalloonSkinView AddSkin(SceneObject body, string shape)
    {
        var picture = Sprite.Load($"balloon/balloon-{shape}");
        var skin = body.Add(shape).Inactive();
        var rubber = skin.AddSprite(picture.Element("rubber"));
        skin.AddSprite(picture.Element("gloss"));
        var number = skin.AddLabel("", fontSize: 1.3f, Palette.Ink, box: new(1.8f, 1.7f));
        return skin.With(new BalloonSkinView { _sprite = rubber, _text = number });
    }
}
