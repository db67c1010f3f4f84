/*
 * Builds the template for a row of the exam list. Add lays several looks over one another in a
 * single body: a flourish, the waiting task, the input plate, the solved task with its tick, and a
 * cup. Looks turns them into a graph with a state for each look, entered by a trigger of the same
 * name. Two animators share the work: the row's pops the whole body in and out, while the body's
 * picks the look inside it.
 */
using Furlo.Staging;
using Utils;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>One row of the exam's scroll; sizes are in pixels.</summary>
internal static class ExamRow
{
    public const float Width = 420f;
    public const float Height = 100f;

    /// <summary>A row hides its result for this long after an answer, which outlasts a wrong answer's cut scene.</summary>
    public const float VerdictSeconds = 1.6f;

    private const float FontSize = 54f;

    /// <summary>All looks of a row start their text here, so that it stays put when they change.</summary>
    private static readonly Vector2 TextStart = new(-170f, 2f);

    /// <summary>
    /// Shared by the backspace and the tick, which take turns here: the tick pops in only once the
    /// input plate has gone.
    /// </summary>
    private static readonly Vector2 RightEnd = new(148f, 0f);

    public static Template<TaskExam> Template => new("Row", Add);

    private static TaskExam Add(SceneObject list)
    {
        var row = list.AddRect("Row", new(Width, Height));
        var body = row.AddStretched("Body");
        var waiting = AddText(body, Board.Faint);
        var input = body.AddImage("ui/plate", size: new(Width, Height - 4)).Named("TaskLine").SceneObject;
        var task = AddText(input, Palette.Ink).Named("Task");
        var (typed, cursor) = AddSlot(input);
        var solved = AddText(body, Palette.Ink);
        var tick = body.AddImage("ui/badge-tick", RightEnd, new(52f));

        var backspace = input.AddImage("trainer/backspace", RightEnd);
        backspace.SceneObject.AddPressFeedback(backspace.SceneObject, "ui/return");

        // The row drives the body's pop because the body has an animator of its own for the looks.
        // Visible starts as true, so a fresh row heads for its shown state.
        row.Animate(Graphs.Visibility(Clips.PopIn(body), Clips.PopOut(body))).SetBool(Windows.Visible, true);
        return row.With(new TaskExam
        {
            _contentText = task,
            _inputContentText = typed,
            _cursor = cursor,
            _backspaceButton = backspace.With(new SpriteButton()),
            _visibleAnimation = row.With(new VisibleAnimation()),
            _animations = body.With(new TaskExamAnimations
            {
                _animator = body.Animate(Looks(body, waiting, input, solved, tick)),
                _fx = Effects.Sparkles(body.AddWorldUnits("Fx", RightEnd, scale: 0.5f), count: 3),
                _task = waiting,
                _inputTask = task,
                _answer = solved,
            }),
        });
    }

    private static Label AddText(SceneObject parent, Color color, Vector2? at = null)
    {
        var label = parent.AddLabel("", FontSize, color, at ?? TextStart);
        label.Align = TextAlign.Left;
        return label;
    }

    private static (Label Typed, TaskEditCursorUI Cursor) AddSlot(SceneObject input)
    {
        // The slot spans x from -36 to 52 on the plate (8 ± 44), and typing starts 10 px inside
        // its left edge (44 - 34). Cursor and digits hang from that same point.
        var slot = input.AddImage("ui/patch", new(8f, 2f), new(88f, 60f)).Tinted(TypedAnswers.Slot).SceneObject;
        var start = slot.AddRect("Start", default, new(-34f, 0f));
        var cursor = start.AddImage("trainer/cursor");
        var typed = AddText(start, TypedAnswers.Typed, at: Vector2.Zero).Named("Typed");
        return (typed, cursor.With(new TaskEditCursorUI { _cursor = cursor, _offset = 5f }));
    }

    private static AnimatorGraph Looks(SceneObject body, Label waiting, SceneObject input, Label solved, Image tick)
    {
        var (flourish, cup) = (body.AddImage("trainer/flourish"), body.AddImage("trainer/cup"));
        // All start switched off, so that a look shows just what its own state's clip switches on;
        // a new picture has to join this list.
        foreach (var look in new ClipTarget[] { waiting, input, solved, tick, flourish, cup })
            look.Object.Active = false;

        // The plate stays for 1.5 s (1.6 - 0.1), keeping the typed digits in view during the
        // verdict; then tick and solved text replace it together.
        var answered = new Clip()
            .Active(input, to: VerdictSeconds - 0.1f)
            .At(VerdictSeconds - 0.1f, Clips.PopIn(tick).Active(tick).Active(solved));
        (TaskExamState State, Clip Clip)[] looks =
        [
            (TaskExamState.None, new Clip().Active(flourish)),
            (TaskExamState.Task, new Clip().Active(waiting)),
            (TaskExamState.Input, Clips.Swell(input, 1.04f).Active(input)),
            (TaskExamState.Answer, answered),
            (TaskExamState.Finish, Clips.Sway(cup, 6f, 1.6f).Active(cup)),
        ];
        // State and trigger both take the enum member's name, so a new TaskExamState needs an
        // entry in the array above to get either.
        return looks.Aggregate(
            new AnimatorGraph(start: nameof(TaskExamState.None)).RestWhereUnkeyed(),
            (graph, look) => graph.State($"{look.State}", look.Clip).OnTrigger($"{look.State}"));
    }
}
