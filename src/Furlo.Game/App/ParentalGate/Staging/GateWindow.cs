/*
 * Builds the parental gate's window in code and hands its parts to a ParentalBoxDialog, which then
 * asks the questions and reads the clicks. Config turns the table of factors and answers into the
 * expressions that the dialog shows. The buttons made here carry no answer of their own until the
 * dialog sets a question.
 */
using Furlo.Staging;

namespace ParentalBox.Staging;

/// <summary>The parental gate: the owl asks a grown-up for a product of two-digit numbers. Sizes are in pixels.</summary>
internal static class GateWindow
{
    /// <summary>The term of what to say after a wrong answer.</summary>
    public const string WrongAnswer = "gate.wrong";

    /// <summary>
    /// Each row of Questions needs this many answers. On a mismatch the dialog logs an error and
    /// leaves all the answer buttons wrong.
    /// </summary>
    private const int AnswerCount = 4;
    private const float AnswerPitch = 184f;
    private const int AboveOtherWindows = 20;

    private static readonly Vector2 Size = new(860, 520);

    /// <summary>All answers end in the same digit, so that the times table does not give the right one away.</summary>
    private static readonly (int Left, int Right, int[] Answers)[] Questions =
    [
        (17, 14, [218, 238, 248, 268]),
        (23, 12, [276, 286, 296, 316]),
        (16, 19, [264, 284, 294, 304]),
        (13, 27, [321, 341, 351, 371]),
        (24, 15, [360, 380, 390, 420]),
        (18, 13, [204, 214, 234, 254]),
        (32, 14, [428, 448, 468, 478]),
        (21, 17, [317, 327, 347, 357]),
        (26, 16, [386, 396, 416, 436]),
        (35, 13, [455, 465, 485, 495]),
        (19, 22, [378, 388, 408, 418]),
        (29, 12, [328, 348, 358, 378]),
    ];

    /// <summary>
    /// The expressions go into a new array, so the dialog's shuffling does not reorder Questions.
    /// </summary>
    private static ParentalExpressionsConfig Config => Assets.Get(
        nameof(ParentalExpressionsConfig), () => new ParentalExpressionsConfig { _expressions = [.. Questions.Select(Phrase)] });

    public static ParentalBoxDialog Add(SceneObject scene, int order = AboveOtherWindows)
    {
        var window = Windows.Modal(scene, "Gate", Size, "gate.title", order);
        var body = window.Body;
        Cast.Owl(body.AddWorldUnits("Owl", new(-268, -72), 0.9f)).Unscaled();
        Captions.Plain(body, "gate.ask", 28f, new(520, 84), new(112, 128));
        var plate = body.AddImage("ui/plate", new(112, 10), new(500, 136)).SceneObject;

        var close = window.AddCloseButton();
        close.With(new ParentalBoxButton { _result = ParentalResult.Cancel });
        // The close button has to come last in _btns: the dialog takes the last one for cancelling
        // and those before it for answers.
        return window.Root.With(new ParentalBoxDialog
        {
            _animator = window.Animator,
            _hideState = "Hiding",
            _text = Captions.Plain(plate, term: null, 64f, new(440, 96)).Named("Question"),
            _btns = [.. Enumerable.Range(0, AnswerCount).Select(place => AddAnswer(body, place)), close],
            _expressionConfig = Config,
        });
    }

    private static Button AddAnswer(SceneObject body, int place)
    {
        // Centres the row on the window: places 0 to 3 come to x = -276, -92, 92 and 276. With
        // buttons 16 narrower than the pitch, that is the gap between them.
        var at = new Vector2((place - (AnswerCount - 1) / 2f) * AnswerPitch, -156);
        var button = Buttons.Wide(body, term: null, Palette.Violet, at, width: AnswerPitch - 16).Named("Answer");
        button.With(new ParentalBoxButton { _text = button.GetComponentInChildren<Label>() });
        return button;
    }

    /// <summary>
    /// The right answer is found by multiplying, not marked in the table: for 17 × 14 it is 238. A
    /// new row must therefore contain its product exactly once, or the question has no right
    /// button, or several.
    /// </summary>
    private static ParentalExpression Phrase((int Left, int Right, int[] Answers) question) => new(
        $"{question.Left} × {question.Right}",
        [.. question.Answers.Select(n => new ParentalExpressionAnswer($"{n}", n == question.Left * question.Right))]);
}
