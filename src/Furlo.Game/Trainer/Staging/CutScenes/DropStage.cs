using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>
/// The cut scenes of a card game. A dropped card jumps onto a plate, beside what its cell stands for, so that the two make an
/// equation: a true one sends the card back into the cell, a false one is crossed out.
/// </summary>
internal sealed class DropStage
{
    public static readonly Vector2 PlateAt = new(8f, 1.6f);

    /// <summary>From the middle of the plate to a card that stands after the equals sign.</summary>
    public static readonly Vector2 SlotAt = new(2.3f, 0f);

    private static readonly Vector2 PlateSize = new(9.4f, 3.7f);
    private static readonly Vector2 DealtAt = Cards.Home + new Vector2(0f, 7f);

    private const float FontSize = 1.7f;
    private const float JumpSeconds = 0.4f;
    private const float VerdictSeconds = 1.1f;

    private readonly Station _station;
    private readonly SceneObject _plate;
    private readonly SceneObject _card;
    private readonly Transform _slot;
    private readonly SpriteRenderer _ring;
    private readonly Verdict _verdict;

    /// <param name="cardFirst">Whether the card stands before the equals sign rather than after it.</param>
    public DropStage(Station station, bool cardFirst)
    {
        _station = station;
        (_plate, CellText) = AddPlate(station, "Equation", cardFirst);
        _slot = station.Root.Add("CardSlot", PlateAt + (cardFirst ? -SlotAt : SlotAt)).Transform;

        _verdict = new Verdict(station, _plate, FontSize);
        _verdict.Tick.Transform.LocalPosition = (PlateSize / 2 - new Vector2(0.15f)).ToVector3();

        Cell = station.Root.Add("DropCell").Transform;
        _ring = Cell.SceneObject.AddSprite("trainer/cell-ring", order: 1).Inactive();

        _card = station.Root.AddGroup("ShownCard", Cards.Home, order: 1, SortingLayer.Foreground).Inactive();
        var face = _card.Add("Face");
        Stump = _card.With(new CutSceneStump { _contentText = Cards.AddFace(face), _content = face.Transform });
    }

    /// <summary>The cell's half of the equation, with the equals sign.</summary>
    public Label CellText { get; }

    /// <summary>Marks the cell that was dropped on.</summary>
    public Transform Cell { get; }

    public CutSceneStump Stump { get; }

    /// <summary>A hidden plate whose text puts its equals sign in the middle.</summary>
    public static (SceneObject Plate, Label Text) AddPlate(Station station, string name, bool cardFirst)
    {
        var plate = station.Root.AddGroup(name, PlateAt, layer: SortingLayer.Foreground).Inactive();
        plate.AddSprite("ui/plate").Size = PlateSize;
        var text = plate.AddLabel("", FontSize, Palette.Ink, new(cardFirst ? -0.5f : 0.5f, 0.08f));
        text.Align = cardFirst ? TextAlign.Left : TextAlign.Right;
        return (plate, text);
    }

    /// <summary>The next card springs out of the stump.</summary>
    /// <param name="landing">Where it comes down.</param>
    public Clip Deal(Vector2 landing) => _station.Sound("ui/pop")
        .Active(_card)
        .Move(_card, (0, Cards.Home), (0.4f, DealtAt, Ease.OutQuad), (0.6f, DealtAt), (0.9f, landing, Ease.InQuad))
        .Scale(_card, (0, 0), (0.4f, 1.5f, Ease.OutBack), (0.6f, 1.5f), (0.9f, 1))
        .Rotate(_card, (0, -200), (0.4f, 0, Ease.OutQuad));

    // The cross and the tick stay on while the plate closes, so that a false equation is never shown bare.
    public Clip Wrong()
    {
        var home = Leave(() => _station.Root.Transform.TransformPoint(Cards.Home.ToVector3())).With(_station.Sound("ui/return"));
        return Compare(Palette.Coral).Then(_verdict.Wrong(VerdictSeconds + JumpSeconds).At(VerdictSeconds, home));
    }

    public Clip Right()
    {
        var into = Leave(() => Cell.Position).Scale(_card, (0, 1), (JumpSeconds, 0.87f));
        return Compare(Palette.Leaf)
            .Then(_verdict.Right(VerdictSeconds + JumpSeconds).At(VerdictSeconds, into))
            .Then(Flights.Landing(_station, Cell));
    }

    private Clip Compare(Color mark) => Flights.Throw(_card, () => Cell.Position, () => _slot.Position, JumpSeconds)
        .Active(_card)
        .Active(_plate)
        .Active(_ring)
        .Tint(_ring, (0, mark))
        .With(Clips.PopIn(_plate, 0.3f), Clips.Swell(_ring, 1.15f));

    private Clip Leave(Func<Vector3> to) =>
        Flights.Throw(_card, () => _slot.Position, to, JumpSeconds).With(Clips.PopOut(_plate));
}
