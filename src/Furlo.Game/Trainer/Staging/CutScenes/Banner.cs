using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The plate on which a cut scene types its line. It grows with the line.</summary>
internal sealed class Banner
{
    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.25f;

    private readonly Station _station;
    private readonly Vector2 _at;
    private readonly float _fontSize;
    private readonly Verdict _verdict;

    public Banner(Station station, Vector2 at, float fontSize, float narrowest = 0f)
    {
        (_station, _at, _fontSize) = (station, at, fontSize);
        Root = station.Root.AddGroup("Banner", at, layer: SortingLayer.Foreground).Inactive();
        var plate = Root.AddSprite("ui/plate");
        _verdict = new Verdict(station, Root, fontSize);

        Line = Root.AddLabel("", fontSize, Palette.Ink, new(0f, 0.05f));
        Text = Line.With(new CutSceneText { _slash = _verdict.Slash, _questionSize = 115 });
        Question = Line.With(new CutSceneSetTextTrigger { Enabled = false });
        NextQuestion = Line.With(new CutSceneSetTextTrigger { Enabled = false });
        Line.With(new PlateFit { _line = Line, _plate = plate, _corner = _verdict.Tick.Transform, _narrowest = narrowest });
    }

    public SceneObject Root { get; }

    public Label Line { get; }

    public CutSceneText Text { get; }

    public CutSceneSetTextTrigger Question { get; }

    public CutSceneSetTextTrigger NextQuestion { get; }

    public Clip Open() => new Clip().Active(Root).Scale(Root, (0, 0.6f), (OpenSeconds, 1, Ease.OutBack)).With(Type(0f, from: 1f));

    public Clip Close() => Clips.PopOut(Root, CloseSeconds);

    /// <summary>Opens empty, and types the line out.</summary>
    public Clip TypeOut(float seconds) => Open().With(Type(seconds), _station.Sound("trainer/chalk"));

    /// <param name="from">The share of the line that is there already.</param>
    public Clip Type(float seconds, float from = 0f) => new Clip().Value(SetTyped, (0, from), (seconds, 1, Ease.Linear));

    /// <summary>Shrinks into the place of the task line, which then takes over.</summary>
    public Clip HandOver(Vector2? from = null) => new Clip()
        .Move(Root, (0, from ?? _at), (0.3f, TypedAnswers.LineAt))
        .Scale(Root, (0, 1), (0.3f, TypedAnswers.LineFontSize / _fontSize));

    public Clip Wrong(float seconds) => Open().At(OpenSeconds, _verdict.Wrong(seconds - OpenSeconds));

    public Clip Right(float seconds) => Open().At(OpenSeconds, _verdict.Right(seconds - OpenSeconds));

    /// <summary>Closes with the cross still on, so that the false equation is never shown bare.</summary>
    public Clip WrongAndClose(float seconds) => Wrong(seconds + CloseSeconds).At(seconds, Close());

    public Clip RightAndClose(float seconds) => Right(seconds + CloseSeconds).At(seconds, Close());

    /// <summary>Crosses the answer out, then asks the question again.</summary>
    public Clip Retry() => Wrong(1.4f).Enable(Question, from: 1.4f).Wait(0.3f).Then(HandOver());

    private void SetTyped(float share) => Text._textAmount = share;

    private sealed class PlateFit : Component
    {
        public required Label _line;
        public required SpriteRenderer _plate;
        public required Transform _corner;
        public required float _narrowest;

        protected override void OnLateUpdate()
        {
            _plate.Size = new(Math.Max(_narrowest, _line.LocalBounds.Width + 1.8f), _line.FontSize + 1.15f);
            _corner.LocalPosition = (_plate.Size / 2 - new Vector2(0.15f)).ToVector3();
        }
    }
}
