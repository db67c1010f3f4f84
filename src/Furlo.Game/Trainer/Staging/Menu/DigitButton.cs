/*
 * Builds one digit button of the trainer menu, with a container of its own that holds the digit's
 * track. A click goes from the SpriteButton to the click animation, whose trigger moves the graph
 * from Playable to Pressed. The press clip plays its effects and, at its end, enables the launch
 * trigger that the switcher button holds for loading the scene. The crystals below show progress,
 * and the returned selection carries the twinkling mark.
 */
using DataModels;
using Furlo.Staging;
using GameMap;
using Tivra.Game.AnimatorHelpers;
using Utils;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>A digit of the menu: a slice of log over a row of four crystals.</summary>
internal static class DigitButton
{
    private const int Crystals = 4;
    private const float PressSeconds = 0.45f;

    public static TrainerSelection Add(SceneObject parent, int digit, Vector2 at)
    {
        var root = parent.Add("Digit", at);
        root.With(new SubContainer());
        // Bound in the button's own container, so that each digit's components get their own track
        // instead of sharing one.
        root.With(new TrackInstaller(TrainerScene.Describe(TrainerScene.PathFor(digit))));
        // Reaches from y = -3.15 to 2.15, so that taps on the shelf of crystals count as well as
        // those on the slice.
        root.With(new RectCollider { Size = new(4.2f, 5.3f), Offset = new(0f, -0.5f) });

        // Two nested objects, because two things move the button: the press feedback acts on the
        // face and the press clip on the body, so neither overwrites the other.
        var body = root.Add("Body");
        var face = body.Add("Face");
        face.AddSprite("trainer/digit-slice");
        face.AddSprite("ui/round-face").Tinted(Palette.Party[digit % Palette.Party.Count]).Scaled(1.55f);
        face.AddSprite("ui/round-face").Tinted(Palette.Cream).Scaled(1.25f);
        var number = face.AddLabel("", 1.9f, Palette.Ink, new(0.05f, 0.05f));
        root.AddPressFeedback(face);

        root.With(new TrainerSceneSwitcherButtonProgressBar { _crystals = AddCrystals(root) });
        // Must start disabled: enabling it is the signal to launch, and the press clip does that
        // after 0.45 s, once the hop has been seen.
        var launch = root.With(new VoidEventTrigger { Enabled = false });
        root.With(new TrainerSceneSwitcherButton
        {
            _btnIndex = digit,
            _fromTrainerMenu = true,
            _buttonTexts = [number],
            _textFormat = "{0}<size=65%>×</size>",
            _loadSceneTrigger = launch,
            _animator = root.Animate(Moves(root, body, launch, idle: Clips.Sway(number, 4f, 3.4f, phase: digit * 0.37f))),
        });
        return root.With(new TrainerSelection { _selectionFx = AddMark(root) });
    }

    /// <summary>
    /// Besides making the graph, this wires the click, so the button does not react without it. The
    /// phase in the idle clip differs by digit, which keeps the numbers from swaying in step.
    /// </summary>
    private static AnimatorGraph Moves(SceneObject root, SceneObject body, VoidEventTrigger launch, Clip idle)
    {
        var click = root.With(new TrainerSceneSwitcherButtonAnimation());
        var sound = root.With(new TrainerSceneSwitcherButtonSound { _audioConfig = Sounds.Effect("trainer/crystal") });
        root.With(new SpriteButton()).onClick += click.PlayClickAnim;

        var press = Clips.Hop(body, 0.6f, PressSeconds)
            .With(Clips.Swell(body, 1.2f, PressSeconds))
            .Call(0f, sound.Play)
            .Call(0f, Effects.Sparkles(root).Play)
            .Call(PressSeconds, click.EndClickAnimationEvent)
            .Enable(launch, from: PressSeconds);

        // The press holds, so that a second tap cannot launch again.
        return new AnimatorGraph(start: "Still")
            .State("Still")
            .State("Playable", idle)
            .State("Pressed", press)
            .OnInt(TrainerSceneSwitcherButton.StateParameter, TrainerSceneSwitcherButton.PlayableState, "Playable", "Still")
            .OnTrigger(TrainerSceneSwitcherButtonAnimation.ClickTrigger, from: "Playable", to: "Pressed");
    }

    private static ProgressBarLevelIndicator[] AddCrystals(SceneObject root)
    {
        var shelf = root.AddSprite("ui/card", new(0f, -2.45f));
        shelf.Size = new(4.2f, 1.6f);
        // Centres the crystals on the shelf at x = -1.38, -0.46, 0.46 and 1.38. The 1.5 is half of
        // Crystals - 1 and has to change along with that count.
        return [.. Enumerable.Range(0, Crystals).Select(index => AddCrystal(shelf.SceneObject, (index - 1.5f) * 0.92f))];
    }

    private static ProgressBarLevelIndicator AddCrystal(SceneObject shelf, float x)
    {
        var socket = shelf.AddSprite("trainer/crystal-socket", new(x, 0.05f)).Scaled(0.88f).SceneObject;
        var crystal = socket.AddSprite("trainer/crystal").SceneObject;
        var lighting = socket.Animate(Graphs.Visibility(Clips.PopIn(crystal), Clips.PopOut(crystal), parameter: "TurnOn"));
        return socket.With(new ProgressBarLevelIndicator { _indicator = crystal, _animator = lighting });
    }

    private static ParticleEmitter AddMark(SceneObject root)
    {
        // Behind the slice, so that they twinkle round its rim and never over its number.
        var mark = Effects.Twinkles(root, area: new(5.6f, 5.2f), rate: 20f, order: -1);
        // The mark waits to be played through the selection instead of starting with the scene.
        mark.PlaysOnEnable = false;

        // Playing an emitter plays those below it too.
        mark.Add("Rays").With(new ParticleEmitter
        {
            Sprites = [Sprite.Load("fx/rays")],
            Colors = [Palette.Sun],
            Order = -2,
            Loops = true,
            StartsFull = true,
            Rate = 1.5f,
            Lifetime = 2.4f,
            Speed = 0f,
            Size = 8f,
            Angle = new(0f, 360f),
            Spin = -14f,
            GrowIn = 0.4f,
        });
        // With 1.5 rays a second living 2.4 s each, about four are alive at once, turning slowly
        // on the spot since their speed is 0.
        return mark;
    }

    private sealed class TrackInstaller(GameModel track) : Installer
    {
        public override void InstallBindings() => Container.BindInstance(track);
    }
}
