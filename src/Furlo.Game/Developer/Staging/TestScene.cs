/*
 * Builds one scene per mechanism: pointer events, awaited dialogs and clicks, cancelled promises,
 * the event bus and the feed's zoom. Each scene creates its actors and buttons, then hands them to
 * a probe component that does the actual work. Those on the meadow get their backdrop, music,
 * heading and log panel from AddMeadow, and what their probes log appears in that panel. The feed
 * scene builds its own surroundings and has no log panel.
 */
using Furlo.Staging;
using MiniGames.Feed.Staging;
using MiniGames.Games.Coloring.Staging;
using Tests;
using Tests.TestEventBus;
using Tests.TestPromise;
using Tivra.Game.Patterns;

namespace GameTools.Staging;

/// <summary>Small scenes that each try out one mechanism by hand, most of them on a meadow.</summary>
internal abstract class TestScene : GameScene
{
    protected const float Ground = -8.6f;
    /// <summary>
    /// A pair of buttons sits at minus and plus this, 280 pixels apart.
    /// </summary>
    protected const float ButtonX = 140f;

    /// <summary>
    /// Returns the HUD so that the caller can add its buttons to the same canvas.
    /// </summary>
    protected static SceneObject AddMeadow(SceneBuilder scene, string title)
    {
        WorldCamera.Add(scene);
        Meadow.Add(scene);
        Music.Add(scene, "stroll");
        var hud = Workbench.AddHud(scene, title);
        Workbench.AddLog(hud);
        return hud;
    }
}

/// <summary>One friend to click, and one to drag.</summary>
internal sealed class PointerTestScene : TestScene
{
    protected override void Build(SceneBuilder scene)
    {
        AddMeadow(scene, "Click and drag");
        AddTarget(Cast.Puppy(scene, new(-8f, Ground)), "Click me").With(new TestClick());
        AddTarget(Cast.Rabbit(scene, new(8f, Ground)), "Drag me").With(new TestDrag());
    }

    private static SceneObject AddTarget(Actor actor, string invitation)
    {
        var root = actor.Sorted(1).Root;
        // Reaches from 0.5 below the root to 6.5 above it. It sits on the root because the caller
        // adds the pointer probe to that same object.
        root.With(new RectCollider { Size = new(4.4f, 7f), Offset = new(0f, 3f) });
        var caption = Captions.Bright(root, term: null, fontSize: 0.9f, box: new(6f, 1.3f), at: new(0f, -1f));
        caption.Text = invitation;
        return root;
    }
}

/// <summary>A message shown and a button clicked, each awaited.</summary>
internal sealed class DialogTestScene : TestScene
{
    protected override void Build(SceneBuilder scene)
    {
        var hud = AddMeadow(scene, "Awaited clicks");
        Cast.Owl(scene, new(0f, -7.6f)).Sorted(1);
        scene.Add("Dialog").With(new TestDialog
        {
            _button = Workbench.AddButton(hud, "Show a message", Palette.Violet, -ButtonX),
            _message = Dialogs.Message(scene, "Message", "splash.tagline"),
        });
        // The probe awaits a single click, so later clicks log nothing.
        scene.Add("Click").With(new TestUIClick { _button = Workbench.AddButton(hud, "Click once", Palette.Teal, ButtonX) });
    }

}

/// <summary>A butterfly that goes from flower to flower until its run is terminated.</summary>
internal sealed class PromiseTestScene : TestScene
{
    /// <summary>
    /// The order is the route: left to right, then back from the last flower to the first.
    /// </summary>
    private static readonly Vector2[] FlowerBed = [new(-9f, -7.4f), new(-3f, -5.6f), new(3.5f, -7.2f), new(9f, -5.8f)];

    protected override void Build(SceneBuilder scene)
    {
        var hud = AddMeadow(scene, "Terminated runs");
        var butterfly = scene.AddGroup("Flier", new(0f, -3f), order: 2).Scaled(1.6f);
        // Added before the body, as a separate sprite, so that the pulse moves the wings alone.
        var wings = butterfly.AddSprite("scenery/butterfly-wings").Tinted(Palette.Violet);
        butterfly.AddSprite("scenery/butterfly");
        butterfly.Animate(Clips.Pulse(wings, 0.8f, 0.7f));

        var flowers = Array.ConvertAll(FlowerBed, at => Scenery.Flower(scene, at, scale: 1.4f, order: 1));
        scene.Add("Fx").With(new FxController
        {
            start = Workbench.AddButton(hud, "Start", Palette.Leaf, -ButtonX),
            terminate = Workbench.AddButton(hud, "Terminate", Palette.Coral, ButtonX),
            fx = butterfly.Transform,
            path = [.. flowers.Select(flower => flower.Add("Perch", new Vector2(0f, 2.2f)).Transform)],
            duration = 1f,
        });
    }

}

/// <summary>The puppy sends and the owl listens, until the puppy is destroyed.</summary>
internal sealed class EventBusTestScene : TestScene
{
    protected override void Build(SceneBuilder scene)
    {
        var hud = AddMeadow(scene, "Event bus");
        var bus = scene.Add("Bus").With(new EventBusComponent());
        // Sender and listener get their bus by injection, so this binding is what puts them on the
        // same bus that the hearts subscribe to directly below.
        bus.With(new EventBusInstaller { eventBus = bus });

        var puppy = Cast.Puppy(scene, new(-8f, Ground)).Sorted(1).Root.With(new EventBusSender()).SceneObject;
        Cast.Owl(scene, new(8f, Ground)).Scaled(1f, facingLeft: true).Sorted(1).Root.With(new EventBusListener());

        var hearts = Effects.Hearts(scene, new(8f, Ground + 5f), count: 4);
        // A second subscriber beside the owl's listener, which makes each event visible at the owl
        // as well as in the log.
        bus.Subscribe<EventBusSenderEvent>(_ => hearts.Play());

        // Belongs to the scene and not to the puppy, so it can go on playing after the puppy is
        // destroyed.
        var puff = Effects.Puff(scene, new(-8f, Ground + 2.5f)).Scaled(2f);
        var destroy = Workbench.AddButton(hud, "Destroy sender", Palette.Coral, x: 0);
        destroy.Clicked += () =>
        {
            // Disabled first, so that a second click cannot destroy the puppy again. Destroying it
            // also cancels the sender's loop.
            destroy.Interactable = false;
            puff.Play();
            puppy.Destroy();
        };
    }

}

/// <summary>The feed's wall of devices, zoomed in on one and out again.</summary>
internal sealed class FeedTestScene : TestScene
{
    protected override void Build(SceneBuilder scene)
    {
        WorldCamera.Add(scene);
        Music.Add(scene, "lab");
        var grid = FeedWall.Add(scene);
        var zoom = scene.Add("Zoom").With(new GameControllerTest { devicesGrid = grid, centerPoint = grid._centerTransform });

        var hud = Workbench.AddHud(scene, "Feed zoom");
        // Neither button is ever disabled: ChooseDevice does nothing while a device is chosen, and
        // GoBack does nothing when none is.
        Workbench.AddButton(hud, "Choose a device", Palette.Violet, -ButtonX).Clicked += zoom.ChooseDevice;
        Workbench.AddButton(hud, "Go back", Palette.Teal, ButtonX).Clicked += zoom.GoBack;
    }
}
