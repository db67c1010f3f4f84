using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>A window for grown-ups: a picture on the left, and a column of words and buttons on the right, in pixels.</summary>
/// <param name="Picture">The middle of its <see cref="Vignette"/>, in world units.</param>
internal sealed record PictureWindow(Window Window, SceneObject Picture)
{
    public const float ColumnX = 186f;
    public const float ColumnWidth = 510f;

    private const float AnswerWidth = 420f;
    private const float AnswerPitch = 102f;
    private const float AnswersY = -157f;

    private static readonly Vector2 Size = new(1000, 620);

    public SceneObject Root => Window.Root;

    public static PictureWindow Add(SceneObject parent, string name, string title, float hideSeconds = 0.25f)
    {
        var window = Windows.Modal(parent, name, Size, title, hideSeconds: hideSeconds);
        return new PictureWindow(window, Vignette.Add(window.Body, new(-268, -18)));
    }

    public Label AddHeading(string? term) => Captions.Plain(Window.Body, term, 36f, new(ColumnWidth, 130), new(ColumnX, 150));

    /// <summary>Small print under the heading.</summary>
    public void AddNote(string term) =>
        Captions.Plain(Window.Body, term, 23f, new(ColumnWidth, 96), new(ColumnX, 24)).Font = Font.Bold;

    /// <param name="place">From the top, among <paramref name="count"/> buttons; two fit.</param>
    public Button AddAnswer(string? term, Color color, int place, int count = 2)
    {
        var y = AnswersY + AnswerPitch * ((count - 1) / 2f - place);
        return Buttons.Wide(Window.Body, term, color, new(ColumnX, y), AnswerWidth);
    }
}
