/*
 * Builds the tutorial, win and reset windows, which MuseumScene hands to its RewardInstaller. Each
 * starts as a modal whose Body takes the text and buttons, while its Root takes the component that
 * runs it. The tutorial and win windows share Say for their single button; the reset window has
 * two answers and a dialog component of its own.
 */
using Furlo.Staging;
using MiniGames;
using MiniGames.Core.UI;
using MiniGames.VoiceOver;
using Tivra.Game.Messages;

namespace Reward.Staging;

/// <summary>The windows that only the museum has. Sizes are in pixels.</summary>
internal static class MuseumWindows
{
    private const float ButtonSize = 108f;

    /// <summary>A hand shows how the first bone is dragged onto its ghost, and a voice says so.</summary>
    public static Message Tutorial(SceneObject scene)
    {
        var voice = scene.Add("TutorialVoice").With(new SoundSource()).With(new CharacterVoice());
        // The voice is a cue in the opening clip, 0.2 seconds in, so it needs no call from outside
        // the window.
        var window = Windows.Modal(scene, "Tutorial", new(720, 540), motion: body =>
            (Clips.PopIn(body).Call(0.2f, () => voice.Play(Voices.Hint("museum"))), Clips.PopOut(body)));
        AddDemonstration(window.Body.AddImage("museum/lesson", new(0, 116), new(620, 210)).SceneObject);
        return Say(window, "museum.tutorial", new(600, 96), textAt: new(0, -44), okAt: new(0, -166));
    }

    /// <summary>A banner along the top, which leaves the waking dinosaur in full view.</summary>
    public static Message Win(SceneObject scene)
    {
        var window = Windows.Modal(scene, "WinMessage", new(860, 200), dims: false);
        window.Body.RectTransform.AnchorTo(Anchors.Top, new(0, -116));
        // The text spans x from -376 to 244 and the 108-pixel button from 268 to 376, which leaves
        // 24 pixels between them.
        return Say(window, "museum.complete", new(620, 124), textAt: new(-66, 2), okAt: new(322, 0));
    }

    public static ProgressResetDialog Reset(SceneObject scene)
    {
        var window = Windows.Modal(scene, "ResetWindow", new(760, 460), "museum.reset-title");
        Captions.Plain(window.Body, "museum.reset", 36f, new(640, 170), new(0, 56));
        return window.Root.With(new ProgressResetDialog
        {
            _yes = Buttons.Round(window.Body, "restart", Palette.Coral, new(-110, -116), ButtonSize).Named("Yes"),
            _no = Buttons.Round(window.Body, "cross", Palette.Teal, new(110, -116), ButtonSize).Named("No"),
            _hideTimeout = Dialogs.HideSeconds,
        });
    }

    /// <summary>
    /// The label is made without a term, since the term goes to Message instead.
    /// </summary>
    private static Message Say(Window window, string term, Vector2 box, Vector2 textAt, Vector2 okAt) =>
        window.Root.With(new Message
        {
            _message = new TextMessage(term),
            _text = Captions.Plain(window.Body, term: null, 38f, box, textAt),
            _ok = Buttons.Round(window.Body, "tick", Palette.Leaf, okAt, ButtonSize).Named("Ok"),
        });

    private static void AddDemonstration(SceneObject board)
    {
        const float Reach = 320f;
        var skull = PrizePictures.Of(Prizes.Skeleton[0]);
        board.AddImage(skull, new(-Reach / 2, 14)).Tinted(Color.White with { A = 0.3f });
        // Skull and hand share this parent, so one shift and one fade carry both.
        var held = board.AddRect("Held", size: default, new(Reach / 2, 14));
        held.AddImage(skull);
        held.AddImage("ui/hand", new(44, -52)).Turned(24f).Scaled(0.8f);
        // The shift runs from 160 to 160 - 320 = -160, where the ghost lies. Held is transparent
        // at 2.75 seconds and again at 0, which hides its jump back when the clip loops.
        var drag = new Clip().ShiftX(held, (0.6f, 0), (1.8f, -Reach)).Fade(held, (0, 0), (0.15f, 1), (2.6f, 1), (2.75f, 0));
        board.Animate(drag.Loop(), unscaled: true);
    }
}
