/*
 * Builds the typed way of answering: a task line with a slot for the digits, joined to the number
 * pad in one InputBox. Showing hangs a disabled trigger on each thing and returns a clip that
 * enables it, so visibility follows the clip's playing time. Asking applies this to the line and
 * the pad together, and Cards uses Showing for its cards.
 */
using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The task line over the board and the number pad beside it.</summary>
internal static class TypedAnswers
{
    /// <summary>
    /// Banner.HandOver divides this by its own font size to get its final scale, and ends at
    /// LineAt; a banner of size 2.5 would shrink to 0.5 and match the line.
    /// </summary>
    public const float LineFontSize = 1.25f;

    public static readonly Vector2 LineAt = new(1.5f, 3.95f);
    public static readonly Color Typed = Palette.Violet;
    public static readonly Color Slot = Color.Hex(0xEDE6FA);

    /// <summary>
    /// Shared by the patch, the start of the typed text and the layout, which must agree.
    /// </summary>
    private const float InputWidth = 1.9f;

    public static InputBox Add(SceneObject station) =>
        station.With(new InputBox { _taskEdit = AddLine(station), _numPad = Keypad.Add(station), _autoApply = true });

    /// <summary>Keeps the line and the pad out for as long as the clip plays.</summary>
    public static Clip Asking(InputBox input) => Showing(input._taskEdit._visibleAnimation, input.numPad._visibleAnimation);

    /// <summary>Keeps things out for as long as the clip plays.</summary>
    public static Clip Showing(params IEnumerable<VisibleAnimation> things) => new Clip().With(
        from thing in things
        select new Clip().Enable(thing.With(new VisibleAnimationTrigger { _visibleAnimation = thing, Enabled = false })));

    private static TaskEditSprites AddLine(SceneObject station)
    {
        var line = station.AddGroup("TaskLine", LineAt);
        var body = line.Add("Body");
        var plate = body.AddSprite("ui/plate");
        plate.Size = new(8f, 2.2f);

        var task = body.AddLabel("", LineFontSize, Palette.Ink, new(0f, 0.05f)).Named("Task");
        // Patch, typed text and cursor all hang under this one transform, which the layout
        // receives as its input, so they move together.
        var slot = body.Add("Slot", new(0f, 0.05f));
        slot.AddSprite("ui/patch").Tinted(Slot).Size = new(InputWidth, 1.4f);
        // Lies 0.2 inside the patch's left edge, at -0.75 from its middle. The typed label is
        // left-aligned, so it grows rightwards from here.
        var start = slot.Add("Start", new(0.2f - InputWidth / 2, 0f));
        var typed = start.AddLabel("", LineFontSize, Typed).Named("Typed");
        typed.Align = TextAlign.Left;
        var cursor = start.AddSprite("trainer/cursor");
        var backspace = body.AddSprite("trainer/backspace", new(0f, 0.03f));

        body.With(new TaskEditLayout
        {
            _background = plate,
            _leftPadding = 0.8f,
            _text = task,
            _spaceInput = 0.15f,
            _inputWidth = InputWidth,
            _input = slot.Transform,
            _spaceBackSpace = 0.25f,
            _backSpace = backspace,
            _rightPadding = 0.45f,
        });
        // The animation sits on the line but switches the body, so the line's own components stay
        // active while it is hidden. The body remains active for the 0.1 s that hiding takes.
        line.Animate(Graphs.Visibility(
            Clips.Swell(body, 1.06f, 0.3f).Active(body), new Clip().Scale(body, (0, 1), (0.1f, 1, 0)).Active(body, to: 0.1f)));
        return line.With(new TaskEditSprites
        {
            _text = task,
            _inputText = typed,
            _cursor = cursor.With(new TaskEditCursor { _cursor = cursor, _offset = 0.12f }),
            _backspaceButton = Keypad.MakeButton(backspace, "ui/return"),
            _visibleAnimation = line.With(new VisibleAnimation()),
        });
    }
}
