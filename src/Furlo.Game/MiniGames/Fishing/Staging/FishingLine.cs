/*
 * Builds the objects of a pull and wires them into one FishingPullController. The gauge and the
 * reel are made first, because the view needs their places on screen and the balance needs the
 * reel's button. The fish's way is laid out as plain marker objects, and the line begins at the
 * tip of the rod in the boat.
 */
using Common;
using Furlo.Staging;
using MiniGames.Core.UI;
using MiniGames.Games.Fishing.PullGame;
using Pelko.UI;
using Tivra.Game.Messages;
using Tivra.Game.Text;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>All that a pull needs: the line and the fish's way up it, the gauge, and the reel that a child may spin.</summary>
internal static class FishingLine
{
    /// <summary>
    /// The stars and the gauge hide this far above their places. The reel hides twice as far below
    /// its own, going from a height of 110 to -230.
    /// </summary>
    private const float OffScreen = 170f;

    public static FishingPullController Add(SceneObject scene, GameFrame frame, Boat boat)
    {
        var pull = scene.Add("Pull");
        var gauge = AddGauge(frame.Hud);
        var reel = AddReel(frame.Hud);
        // The controller receives the tutorial and the count-down by injection, so they are
        // offered through installers and not set among its fields below.
        pull.With(new TutorialInstaller { _tutorial = Dialogs.Message(scene, "Tutorial", "fishing.balance") });
        pull.With(new CountDownInstaller { _countDown = AddCountDown(frame.Hud) });

        // With PullBalance's intense of 2, the speeds set here make the balance sink by 2 * 0.15 =
        // 0.3 a second, and rise by 2 * (0.3 - 0.15) = 0.3 while the reel is held. Left alone from
        // 0.5, it leaves the band at 0.3 after about 0.67 s.
        return pull.With(new FishingPullController
        {
            _fishPullView = pull.With(new FishPullView
            {
                _slotInfo = Sliding(frame.Stars!, OffScreen),
                _sliderInfo = Sliding(gauge.SceneObject.RectTransform, OffScreen),
                _pullButtonInfo = Sliding(reel.SceneObject.RectTransform, -2 * OffScreen),
            }),
            _pullBalance = pull.With(new PullBalance { _holdButton = reel, downSpeed = 0.15f, upSpeed = 0.3f }),
            _fishAnimator = AddLine(pull, boat),
            _pullAnimator = pull.With(new CharacterPullAnimator { _animator = boat.Fisher.Animator }),
            _pullAudioTrigger = pull.AddSoundWhileEnabled("fishing/reel-loop"),
            _slider = gauge,
        });
    }

    /// <summary>
    /// For the way up, only the heights of Deep and Shallow and the X of Left and Right count:
    /// halfway, the target height is -5. Deep is also the point to which Show flies the fish. The
    /// line starts inactive because Hook switches it on.
    /// </summary>
    private static FishPullAnimator AddLine(SceneObject pull, Boat boat) => pull.With(new FishPullAnimator
    {
        _fishRoot = pull.Add("Hook").Transform,
        _fishStartPoint = pull.Add("Deep", at: new(1f, -7.6f)).Transform,
        _fishFinishPoint = pull.Add("Shallow", at: new(0f, -2.4f)).Transform,
        _fishLeftPoint = pull.Add("Left", at: new(-3.6f, 0f)).Transform,
        _fishRightPoint = pull.Add("Right", at: new(4f, 0f)).Transform,
        moveVelocity = 4f,
        _lineRenderer = pull.Add("Line").Inactive().With(new LineRenderer { Width = 0.06f, Order = Lake.SwimmingOrder }),
        _lineStart = boat.RodTip,
    });

    private static UISlider AddGauge(SceneObject hud)
    {
        var gauge = hud.AddImage("fishing/gauge", new(0, -52), anchor: Anchors.Top).SceneObject;
        var needle = gauge.AddRect("Track", new(320, 0)).AddImage("fishing/fish-sunny", size: new(72, 69));
        // Not interactable, because the needle only reports the balance: the controller writes its
        // value, and dragging it would not change the game.
        var slider = gauge.With(new Slider { Handle = needle.SceneObject.RectTransform, Interactable = false });
        return gauge.With(new UISlider { slider = slider });
    }

    private static HoldButton AddReel(SceneObject hud)
    {
        var button = Buttons.Round(hud, icon: null, Palette.Sun, size: 150f).Anchored(Anchors.BottomRight, new(-110, 110)).Named("Reel");
        // Added before the rotator, which requires a HoldButton on its own object when it is
        // created.
        var hold = button.With(new HoldButton());
        button.With(new HoldButtonRotator
        {
            _rotationTransform = button.Face.AddImage("fishing/reel", new(0, 4), new(120)).Transform,
            _forceSound = button.SceneObject.AddSound("fishing/reel"),
        });
        return hold;
    }

    private static UICountDown AddCountDown(SceneObject hud)
    {
        var root = hud.AddRect("CountDown", size: default);
        var number = Captions.Bright(root, term: null, fontSize: 160f, box: new(700, 240)).Inactive();
        // The number is built inactive and is active only for the length of this beat, so nothing
        // shows between counts.
        var beat = Clips.PopIn(number).Wait(0.35f).Then(Clips.PopOut(number)).Active(number);
        return root.With(new UICountDown
        {
            _animator = root.Animate(Graphs.Reactions("None", restClip: null, ("Count", beat)), unscaled: true),
            _text = number.With(new TextAdapter()),
            _countTexts = [new TextMessage("fishing.ready"), new TextMessage("fishing.steady"), new TextMessage("fishing.go")],
        });
    }

    /// <param name="element">A piece of the interface, built in its place on screen.</param>
    /// <param name="rise">How far above that place it hides.</param>
    private static FishPullView.ElementInfo Sliding(RectTransform element, float rise) => new()
    {
        rectTransform = element,
        hidePositionRoot = element.Parent!.SceneObject
            .AddRect($"{element.Name}Hidden", size: default, element.AnchoredPosition + new Vector2(0f, rise), element.AnchorMin)
            .RectTransform,
        moveDuration = 0.35f,
    };
}
