/*
 * Builds the level buttons along the path, each with a locked and an open face of which the
 * animator shows one. Add wires a button together: a tap sets a trigger, the graph from Looks
 * plays the matching clip, and the press clip enables the input lock and then the scene trigger.
 * The state number and the sparkles come from GameMapSceneSwitcherButton, which receives the
 * animator and the effect. Until they are set, the graph rests in Unset and neither face is
 * visible.
 */
using Furlo.Staging;
using Tivra.Game.AnimatorHelpers;
using Tivra.Game.Interactions;

namespace GameMap.Staging;

/// <summary>A level's button: grey and padlocked, golden and glowing when it is next, starred once it is won.</summary>
internal static class LevelButton
{
    /// <summary>In front of all that stands on the ground.</summary>
    public const int Order = 200;

    private const float Radius = 1.75f;
    private const float NumberSize = 1.45f;
    /// <summary>
    /// The wait between the press, which locks input at once, and the enabling of the trigger that
    /// is handed over for loading the scene.
    /// </summary>
    private const float PressSeconds = 0.2f;

    private static readonly Vector2 AbovePath = new(0f, 0.75f);
    private static readonly Color Stone = Color.Hex(0xB9B0D0);
    private static readonly Color FadedInk = Color.Hex(0x7D7199);

    /// <summary>
    /// The array follows the level index, and MapScene relies on this when it takes element 0 as
    /// the first level.
    /// </summary>
    public static GameMapSceneSwitcherButton[] AddAll(SceneObject levels, LaunchStage launch, HelpingHand hand) =>
        [.. Enumerable.Range(0, Levels.Count).Select(index => Add(levels, index, launch, hand))];

    private static GameMapSceneSwitcherButton Add(SceneObject levels, int index, LaunchStage launch, HelpingHand hand)
    {
        // Level 0 has x -216 + 12 * 0.5 = -210, where the path lies at about -6.2, so its button
        // sits near -5.5.
        var root = levels.AddGroup("Level", Trail.At(Trail.LevelX(index)) + AbovePath, Order);
        root.AddSprite("map/level/base", order: -2);
        var locked = AddLockedFace(root);
        var open = AddOpenFace(root, Levels.Map.GetByIndex(index).gameModel._gameIcon!);
        var sparkles = Effects.Twinkles(root, new(5f, 5f), rate: 6f, order: 1);
        // The sparkles must not start by themselves, because their emitting is what tells the
        // graph that this level is the next one.
        sparkles.PlaysOnEnable = false;

        var pressDone = root.With(new VoidEventTrigger { Enabled = false });
        var press = new Clip().Enable(launch.InputLock).Enable(pressDone, from: PressSeconds).Sound(0f, root, "map/launch");
        // The sparkles are passed as a function, so the graph reads them when it tests the
        // condition and not now, while they are still off.
        var animator = root.Animate(Looks(root, locked, open, press, isNext: () => sparkles.IsEmitting), unscaled: true);
        // Only the visible face can be tapped, so an open level never refuses and a locked one
        // never launches.
        open.Button.click += _ => animator.SetTrigger("Press");
        locked.Button.click += _ => animator.SetTrigger("Refuse");

        return root.With(new GameMapSceneSwitcherButton
        {
            _btnIndex = index,
            _gameMapModel = Levels.Map,
            _portalFake = launch.Portal,
            _helpingHand = hand,
            _animator = animator,
            _buttonTexts = [locked.Number, open.Number],
            _loadSceneTrigger = pressDone,
            _selectionFx = sparkles,
            _rewardBox = PrizeBox.AddAtLevel(root, index),
        });
    }

    /// <summary>
    /// Next is listed before Won because a playable level that sparkles can meet both conditions.
    /// Refuse falls back to Locked, while Press names no following state, as the scene is about to
    /// change.
    /// </summary>
    private static AnimatorGraph Looks(SceneObject root, Face locked, Face open, Clip press, Func<bool> isNext)
    {
        const string State = GameMapSceneSwitcherButton.StateParameter;
        var halo = Effects.Halo(root, Palette.Cream, order: -3).Scaled(0.75f).Inactive();
        // The star badge is on by default, which suits Won; here it is hidden, since the next
        // level is not won yet.
        var next = new Clip().Active(open.Button).Active(halo).Inactive(open.Badge).Tint(open.Ring, (0, Palette.Sun));

        return new AnimatorGraph(start: "Unset")
            .State("Unset")
            .State("Locked", new Clip().Active(locked.Button))
            .State("Refuse", Clips.Wiggle(locked.Badge, 24f).Sound(0f, root, "ui/locked"), then: "Locked")
            .State("Won", new Clip().Active(open.Button))
            .State("Next", next.With(Clips.Pulse(open.Ring, 1.12f, 1.4f)))
            .State("Press", press)
            .OnInt(State, GameMapSceneSwitcherButton.LockedState, from: "Unset", to: "Locked")
            .When(_ => isNext(), from: "Unset", to: "Next")
            .OnInt(State, GameMapSceneSwitcherButton.PlayableState, from: "Unset", to: "Won")
            .OnTrigger("Refuse")
            .OnTrigger("Press");
    }

    private static Face AddLockedFace(SceneObject root) =>
        AddFace(root, "Locked", Stone, FadedInk, badge: "map/level/padlock", badgeAt: new(-1.25f, -1f));

    private static Face AddOpenFace(SceneObject root, Sprite gameIcon)
    {
        var face = AddFace(root, "Open", Palette.Teal, Palette.Ink, badge: "ui/star-full", badgeAt: new(0f, 1.6f));
        // The icon hangs on the ring, so it grows and shrinks with the pulse of the next level.
        face.Ring.SceneObject.AddSprite(gameIcon, new(-1.25f, -1.05f)).Scaled(0.5f);
        // Only the open face gets this component, so a tap on a locked level does not raise its
        // event.
        face.Button.With(new RunGameBusEventOnSpriteButtonClick());
        return face;
    }

    private static Face AddFace(SceneObject root, string name, Color color, Color ink, string badge, Vector2 badgeAt)
    {
        // The collider sits on the button and not on the ring, so the area for taps keeps its size
        // while the ring pulses.
        var button = root.Add(name).Inactive().With(new CircleCollider { Radius = Radius }).With(new SpriteButton());
        var ring = button.SceneObject.AddSprite("map/level/ring").Tinted(color);
        var front = ring.SceneObject;
        front.AddSprite("map/level/rim");
        // The label starts empty; both faces' labels go to GameMapSceneSwitcherButton as its
        // button texts.
        return new Face(button, ring, front.AddLabel("", NumberSize, ink, new(0f, 0.08f)), front.AddSprite(badge, badgeAt));
    }

    private sealed record Face(SpriteButton Button, SpriteRenderer Ring, Label Number, SpriteRenderer Badge);
}
