using Furlo.Staging;
using GameMap.Reward;
using Reward;

namespace GameMap.Staging;

/// <summary>A box drops onto the dimmed map, rattles and bursts open; its prize flies into the museum's button.</summary>
internal sealed class BoxOpening
{
    // The moments of the show, in seconds.
    private const float Lands = 0.4f;
    private const float Rattles = 0.6f;
    private const float Opens = 1.25f;
    private const float Risen = 1.8f;
    private const float Leaves = 3f;
    private const float Arrives = 3.6f;
    private const float Ends = 4f;

    /// <summary>The pointer stays blocked this long after a box, which bridges the frames before the next one.</summary>
    private const float Gap = 0.1f;

    /// <summary>Between the shade over the hud and the show over the shade: where a hint lifts the button it points at.</summary>
    public const int LitOrder = ShadeOrder + 1;

    private const int ShadeOrder = 5;
    private const int ShowOrder = ShadeOrder + 2;

    private static readonly Vector2 PrizeSize = new(300, 260);

    private readonly SceneObject _canvas;
    private readonly Image _shade;
    private readonly SceneObject _stage;
    private readonly SceneObject _carrier;
    private readonly SceneObject _prize;
    private readonly OwnEventTrigger _ownTrigger;
    private readonly Animator _animator;

    private BoxOpening(SceneObject scene, string kind, Color glow, Button museum)
    {
        _shade = scene.AddCanvas("BoxShade", ShadeOrder).SceneObject.AddFill("Shade", Palette.Ink with { A = 0f }).Inactive();
        _canvas = scene.AddCanvas("BoxOpening", ShowOrder).SceneObject;
        _stage = _canvas.AddStretched("Stage").Inactive();
        var halo = Effects.Halo(_stage.AddWorldUnits("Light", new(0, 110), 1.3f), glow);
        _carrier = _stage.AddRect("Carrier", size: default);
        _prize = _carrier.AddRect("Prize", PrizeSize, new(0, 110));
        var floor = _stage.AddWorldUnits("Floor", new(0, -250), 1.5f);
        _ownTrigger = _canvas.With(new OwnEventTrigger { Enabled = false });

        var show = Burst(PrizeBox.Add(floor, kind), floor).With(Reveal(halo), FlyTo(museum))
            .Active(_shade)
            .Active(_stage)
            .Alpha(_shade, (0, 0), (Lands, 0.62f), (Leaves, 0.62f), (Arrives, 0))
            .Enable(_ownTrigger, from: Arrives, to: Ends);
        var graph = new AnimatorGraph(start: "Hidden")
            .State("Hidden", new Clip().Active(_shade, to: Gap).Inactive(_stage))
            .State("Show", show, then: "Hidden")
            .OnTrigger("Show", from: "Hidden");
        _animator = _canvas.Animate(graph, unscaled: true);
    }

    /// <summary>Adds and binds the map's pick-up step with its two boxes.</summary>
    /// <param name="lift">Lifts the museum's button over the shade while the first bone's hint points at it.</param>
    public static void AddPickUp(SceneObject scene, Button museum, LiftOverShade lift)
    {
        new BoxOpening(scene, PrizeBox.Crate, Palette.Teal, museum).ForBones(lift).Bind();
        new BoxOpening(scene, PrizeBox.Gift, Palette.Sun, museum).ForExhibits().Bind();
        scene.Add("PickUp").With(new Reward.RewardScenario()).Bind();
    }

    private RewardSkeletonScenario ForBones(LiftOverShade lift)
    {
        foreach (var bone in Prizes.Skeleton)
            _prize.AddPrize(bone, PrizeSize).Inactive().With(new RewardBoxPartView { _model = bone });

        return _canvas.With(new RewardSkeletonScenario
        {
            _animator = _animator,
            _ownTrigger = _ownTrigger,
            _rewardBoxPart = _prize.With(new RewardBoxPart()),
            _firstTimeObjects = [AddMuseumHint(lift)],
        });
    }

    private RewardCollectionsScenario ForExhibits() => _canvas.With(new RewardCollectionsScenario
    {
        _animator = _animator,
        _ownTrigger = _ownTrigger,
        _rewardUIImage = _prize.AddStretched("Icon").With(new Image { KeepsAspect = true }),
        _rewardsViewsConfig = PrizePictures.Views,
    });

    /// <summary>Says where prizes go, and points there, at the button lit over the shade.</summary>
    private SceneObject AddMuseumHint(LiftOverShade lift)
    {
        var hint = _stage.AddRect("MuseumHint", size: default, anchor: Anchors.BottomRight);
        var words = hint.AddRect("Words", size: default, at: new(-130, 150));
        var bubble = SpeechBubble.Add(words, new(350, 140), new(-70, 110), tailOnRight: true);
        Captions.Plain(bubble, "map.first-prize", 30f, new(300, 104));
        var hand = words.AddImage("ui/hand", new(-70, -70)).Turned(-90f);
        // Lit for as long as the shade is there, so that the button never brightens at a stroke.
        var comeAndGo = new Clip().At(Risen, Clips.PopIn(words)).At(Arrives, Clips.PopOut(words)).Enable(lift, to: Arrives);
        hint.Animate(comeAndGo.With(Clips.Drift(hand, 10f, 0.7f)), unscaled: true);
        return hint;
    }

    private Clip Burst(PrizeBox box, SceneObject floor) => new Clip()
        .ShiftY(box.Root, (0, 14), (Lands, 0, Ease.InQuad))
        .Scale(box.Root, (0, 1))
        .At(Lands, Clips.Squash(box.Root, 0.22f, Rattles - Lands))
        .At(Rattles, box.Rattle())
        .Shift(box.Lid, (Opens, 0, 0), (Opens + 0.3f, -3, 3.4f, Ease.OutQuad), (Opens + 0.7f, -4.6f, -2.4f, Ease.InQuad))
        .Rotate(box.Lid, (Opens, 0), (Opens + 0.7f, 360, Ease.OutQuad))
        .At(Leaves, Clips.PopOut(box.Root, 0.35f))
        .Call(Opens, Effects.Confetti(floor, new(0, 2.6f), count: 44).Play)
        .Sound(Lands, _canvas, "ui/drop")
        .Sound(Rattles, _canvas, "map/box-shake")
        .Sound(Opens, _canvas, "map/box-open");

    private Clip Reveal(SceneObject halo) => new Clip()
        .ShiftY(_prize, (Opens, -240), (Risen, 0, Ease.OutBack))
        .Scale(_prize, (Opens, 0), (Risen, 1, Ease.OutBack))
        .At(Risen, Clips.Wiggle(_prize, 8f, Leaves - Risen))
        .Scale(halo, (Opens, 0), (Risen, 1, Ease.OutBack), (Leaves, 1), (Leaves + 0.3f, 0));

    // The button's place depends on the shape of the screen, so the flight is keyed as a share of the way there.
    private Clip FlyTo(Button museum) => new Clip()
        .Value(
            share => _carrier.Transform.Position = Vector3.Lerp(_stage.Transform.Position, museum.Transform.Position, share),
            (Leaves, 0), (Arrives, 1, Ease.InBack))
        .Scale(_carrier, (Leaves, 1), (Arrives - 0.05f, 0.25f), (Arrives + 0.1f, 0))
        .Sound(Leaves, _canvas, "ui/whoosh")
        .Sound(Arrives, _canvas, "ui/star")
        .Call(Arrives, Effects.Sparkles(museum.SceneObject.AddWorldUnits("Burst", scale: 0.7f)).Play);
}
