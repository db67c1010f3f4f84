/*
 * Builds the exam's scrolling list and the clips that roll its parchment open and shut. The rows
 * sit in a clipped window on the sheet, so squeezing the sheet squeezes them too, while the lower
 * roller is moved separately to stay at the sheet's bottom edge.
 */
namespace MiniGames.Games.Trainer.Staging;

/// <summary>The parchment that the exam's rows move up on. It hangs from its top roller; sizes on it are in pixels.</summary>
internal sealed record ExamScroll(QuadBoxExam List, SceneObject Sheet, SpriteRenderer Roller)
{
    /// <summary>World units from the top roller down to the row that is being asked.</summary>
    public const float FocusDepth = (TopMargin + 1.5f * ExamRow.Height) / Sprite.PixelsPerUnit;

    /// <summary>
    /// The first row starts this far down, so the middle of the second lies at 34 + 1.5 × 100 = 184
    /// px, the depth that FocusDepth gives in world units.
    /// </summary>
    private const float TopMargin = 34f;
    private const float Length = 460f;
    private const float RolledUp = 0.1f;

    public static ExamScroll Add(SceneObject station, Vector2 top)
    {
        var scroll = station.AddGroup("Scroll", top);
        station.AddSprite("trainer/ropes", top, order: -1);
        var sheet = scroll.Add("Sheet");
        sheet.AddSprite("trainer/scroll");

        var window = sheet.AddWorldCanvas("Rows", new(ExamRow.Width + 20, Length), new(0f, -Length / 2 / Sprite.PixelsPerUnit));
        var rows = window.SceneObject.AddStretched("Window").With(new RectClip()).SceneObject
            .AddRect("List", default, new(0f, -TopMargin), Anchors.Top);
        // Pinned by its top edge, so that the list grows downwards as rows are added.
        rows.RectTransform.Pivot = Anchors.Top;
        rows.With(new StackLayout { Axis = Axis.Vertical, FitsHeight = true, FitsWidth = true });

        // Both rollers belong to the scroll rather than the sheet, or the squeeze would flatten
        // them.
        scroll.AddSprite("trainer/roller");
        var roller = scroll.AddSprite("trainer/roller", new(0f, -Length / Sprite.PixelsPerUnit));
        var list = window.With(new QuadBoxExam
        {
            _taskExamPrefab = ExamRow.Template,
            _itemsParent = rows.Transform,
            _offset = ExamRow.Height,
        });
        return new ExamScroll(list, sheet, roller);
    }

    public Clip Unroll() => Roll(RolledUp, 1f, 0.8f, Ease.OutBack);

    public Clip RollUp() => Roll(1f, RolledUp, 0.35f, Ease.InQuad);

    /// <summary>
    /// Sheet and roller must share times and ease, or the roller leaves the edge. At a scale of 0.1
    /// the sheet is 46 px long, and the roller is shifted up by 0.9 × 460 = 414 px from its place
    /// at 460, which is also 46.
    /// </summary>
    private Clip Roll(float from, float to, float seconds, Ease ease)
    {
        const float length = Length / Sprite.PixelsPerUnit;
        return new Clip()
            .Scale(Sheet, (0, 1, from), (seconds, 1, to, ease))
            .ShiftY(Roller, (0, (1 - from) * length), (seconds, (1 - to) * length, ease));
    }
}
