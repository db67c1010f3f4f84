/*
 * Builds the modal window in which the owl presents a digit's multiplication table. Each line has
 * a card and an animator of its own, so TrainerTutor and its expressions can bring the lines in
 * one by one. The first line also starts the owl's spoken hint, and the last one brings the OK
 * button.
 */
using Furlo.Staging;
using Tivra.Core;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The owl shows the digit's table, laid out like the board; sizes are in pixels.</summary>
internal static class TutorWindow
{
    private const float LineSeconds = 0.16f;

    private static readonly Vector2 TableAt = new(128f, 50f);
    private static readonly Vector2 Pitch = new(252f, 108f);

    /// <summary>
    /// The first and last lines are made apart because they carry extra clips; the range between
    /// them runs from 2 to TableLength - 1, so a table of 9 gives 2 to 8. The table needs at least
    /// two lines, since a length of 1 would hand Range a negative count, which throws.
    /// </summary>
    public static TrainerTutor Add(SceneObject scene)
    {
        var window = Windows.Modal(scene, "Tutor", new(1130f, 610f), title: "trainer.tutor");
        var owl = Cast.Owl(window.Body.AddWorldUnits("Owl", new(-400f, -245f), 1.05f)).Unscaled();
        var bubble = SpeechBubble.Add(window.Body, new(170f, 130f), new(-390f, 150f));
        var ok = Buttons.Round(window.Body, "tick", Palette.Leaf, new(TableAt.X, -198f), size: 112f).Named("Ok");

        // OK counts only once the table is complete, so it comes and goes with the last line.
        TrainerTutorExpressionText[] lines =
        [
            AddLine(window.Body, 1, new Clip().Call(0f, () => owl.Voice.Play(Voices.Hint("tutor")))),
            .. Enumerable.Range(2, TrainerGameBase.TableLength - 2).Select(multiplier => AddLine(window.Body, multiplier)),
            AddLine(window.Body, TrainerGameBase.TableLength, Clips.PopIn(ok, LineSeconds), new Clip().Scale(ok, (0, 0))),
        ];

        return window.Root.With(new TrainerTutor
        {
            _digitText = bubble.AddLabel("", 88f, Color.Hex(0xAD4D08), new(0f, 4f)),
            _expressions = window.Body.With(new TrainerTutorExpressions { _texts = lines }),
            _animator = window.Root.With(new BoolAnimator()),
            _ok = ok,
        });
    }

    /// <summary>
    /// The extra clips run alongside the card's own, from the same start. They are merged into this
    /// line's states, so whatever they drive appears and vanishes with the line.
    /// </summary>
    private static TrainerTutorExpressionText AddLine(SceneObject body, int multiplier, Clip? onShow = null, Clip? onHide = null)
    {
        var line = body.AddRect("Line", default, TableAt + Board.PlaceOf(multiplier) * Pitch);
        var card = line.AddImage("ui/card", size: Pitch - new Vector2(14f));
        var show = Clips.PopIn(card, LineSeconds).Sound(0f, line, "ui/pop").With(onShow ?? new Clip());
        // A single key at zero, so the line is gone at once instead of shrinking.
        var hide = new Clip().Scale(card, (0, 0)).With(onHide ?? new Clip());
        // Runs on unscaled time, so the lines still appear while the game's time is stopped.
        line.Animate(Graphs.Visibility(show, hide), unscaled: true);
        return line.With(new TrainerTutorExpressionText
        {
            _text = card.SceneObject.AddLabel("", 52f, Palette.Ink, new(0f, 3f)),
            _multNumber = multiplier,
            _format = "{0}×{1}={2}",
            _animator = line.With(new BoolAnimator()),
        });
    }
}
