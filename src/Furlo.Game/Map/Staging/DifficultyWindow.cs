/*
 * Builds the modal window in which a choice is made for each arithmetic operation, and hands its
 * parts to a DifficultySettings component on the window's body. Add makes the window first, since
 * the warning, the reaction and the four rows all hang on its body. AddRow then turns an array of
 * texts into a list of toggles by way of AddChoice.
 */
using Furlo.Staging;
using MiniGames.Games.Trainer;

namespace GameMap.Staging;

/// <summary>The difficulty window: a row of choices for each of the four operations. Sizes are in pixels.</summary>
internal static class DifficultyWindow
{
    /// <summary>
    /// Shared with DifficultySettings, so that the growing and shrinking below last as long as the
    /// flight it times.
    /// </summary>
    private const float Flight = DifficultySettings.FlightSeconds;
    private const float FirstRowY = 164f;
    private const float RowPitch = 106f;
    private const float RowWidth = 1030f;
    /// <summary>
    /// The choices span -187 to 509, between the caption's box, which ends at -202, and the row's
    /// right edge at 515.
    /// </summary>
    private const float ChoicesLeft = -187f;
    private const float ChoicesWidth = 696f;
    private const float ChoiceGap = 9f;
    private const float ChoiceHeight = 78f;

    private static readonly Vector2 Size = new(1140, 620);
    private static readonly string[] Bands = ["1–10", "5–20", "20–100"];
    private static readonly string[] Digits = ["2", "3", "4", "5", "6", "7", "8", "9"];

    public static DifficultySettings Add(SceneBuilder scene, Component opener)
    {
        var window = AddWindow(scene);
        var body = window.Body;
        var warning = Captions.Plain(body, "difficulty.none", 32f, new(900, 48), new(0, -240)).Tinted(Palette.Coral).Inactive();
        // Wiggle, swell and sound all start at once when ErrorTrigger fires.
        var refusal = Clips.Wiggle(body, 2f).With(Clips.Swell(warning, 1.15f)).Sound(0f, body, "ui/wrong");
        var reactions = Graphs.Reactions("Idle", null, (DifficultySettings.ErrorTrigger, refusal));

        return body.With(new DifficultySettings
        {
            _addToggleButtons = AddRow(body, 0, "add", "+", Palette.Leaf, Bands),
            _subToggleButtons = AddRow(body, 1, "subtract", "−", Palette.Fox, Bands),
            _mulToggleButtons = AddRow(body, 2, "multiply", "×", Palette.Violet, Digits),
            _divToggleButtons = AddRow(body, 3, "divide", "÷", Palette.Teal, Digits),
            _errorText = warning.SceneObject,
            _closeButton = window.AddCloseButton(),
            _buttonTransform = opener.Transform,
            _visibleAnimation = window.Root.With(new VisibleAnimation()),
            _windowAnimator = body.Animate(reactions, unscaled: true),
        });
    }

    /// <summary>A modal window that grows as it flies out of its button, and shrinks on the way back.</summary>
    private static Window AddWindow(SceneBuilder scene)
    {
        var window = Windows.Modal(scene, "DifficultyWindow", Size, "difficulty.title", motion: body => (
            new Clip().Scale(body, (0, 0.05f), (Flight, 1)).Sound(0f, body, "ui/whoosh"),
            new Clip().Scale(body, (0, 1), (Flight, 0.05f)).Sound(0f, body, "ui/whoosh-back")));

        // The flight bends by its direction from the parent's origin, which therefore lies in a corner of the screen.
        var screen = window.Root.Add("Screen", new RectTransform { Pivot = Vector2.Zero }.Stretch());
        // The body keeps its local placing, not its world pose, so it is laid out anew under the
        // stretched parent.
        window.Body.Transform.SetParent(screen.Transform, keepWorldPose: false);
        return window;
    }

    private static List<ToggleUI> AddRow(SceneObject body, int line, string name, string sign, Color color, string[] choices)
    {
        var row = body.AddImage("ui/patch", new(0, FirstRowY - RowPitch * line), new(RowWidth, RowPitch - 8))
            .Tinted(color with { A = 0.18f }).Named(name).SceneObject;
        var badge = row.AddImage("ui/patch", new(-468, 0), new(66, 66)).Tinted(color).SceneObject;
        badge.AddLabel(sign, 68f, Palette.Cream, new(0, 2));
        Captions.Plain(row, $"difficulty.{name}", 30f, new(216, 48), new(-310, 0));

        // Three bands give a pitch of 232 and toggles 223 wide, the first centred at -71. Eight
        // digits give 87 and 78, which makes them square.
        var pitch = ChoicesWidth / choices.Length;
        // A toggle does not carry its text, so its place in the list is what ties it to its
        // choice: keep both in the same order.
        return [.. choices.Select((text, i) => AddChoice(row, text, ChoicesLeft + pitch * (i + 0.5f), pitch - ChoiceGap))];
    }

    private static ToggleUI AddChoice(SceneObject row, string text, float x, float width)
    {
        var toggle = Buttons.Toggle(
            row, "Choice", new(width, ChoiceHeight), new(x, 0), (on, off) => new ToggleUI { _onState = on, _offState = off });
        toggle.Face.AddLabel(text, 42f, Palette.Ink, new(0, 2));
        return toggle;
    }
}
