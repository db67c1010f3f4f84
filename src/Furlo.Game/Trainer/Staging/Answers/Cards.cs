/*
 * Lays out the draggable answer cards in a row and wires each one to the board's cells. Add turns
 * the cells into drop targets, builds the cards against them, then gathers one clip that shows the
 * cards and enables their colliders. The colliders start disabled, so a card takes no touch until
 * that clip plays. DropStage borrows AddFace and Home, so its flying copy matches the real card.
 */
using Furlo.Staging;
using Pelko.Mechanics.DragDrop;
using Tivra.Game.Mechanics;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The cards of a game, each at home on a tree stump.</summary>
/// <param name="Offered">Keeps them out, and lets them be touched, for as long as it plays.</param>
internal sealed record Cards(DraggableCards Set, Clip Offered)
{
    /// <summary>The home of a single card, or of the middle one.</summary>
    public static readonly Vector2 Home = new(8f, -2.9f);

    private const float Spacing = 3.7f;

    public static Cards Add(SceneObject station, Board board, int count)
    {
        var cells = board.AddDropTargets();
        // Centres the row on Home: three cards are offset by -3.7, 0 and 3.7, two by -1.85 and
        // 1.85, and a single one by 0. Dividing by 2f keeps the half that integer division would
        // drop.
        var homes = Enumerable.Range(0, count).Select(index => Home + new Vector2((index - (count - 1) / 2f) * Spacing, 0f));
        DraggableCard[] cards = [.. homes.Select(home => AddCard(station, home, cells))];

        var offered = TypedAnswers.Showing(cards.Select(card => card.visibleAnimation));
        foreach (var card in cards)
            offered.Enable(card.RequireComponent<Collider>());
        if (count == 1)
            offered.With(AddArrow(station));
        return new Cards(station.With(new DraggableCards { _draggableCards = cards }), offered);
    }

    /// <summary>The look of a card.</summary>
    public static Label AddFace(SceneObject parent)
    {
        parent.AddSprite("trainer/card");
        return parent.AddLabel("", 1.35f, Palette.Ink, new(0f, 0.1f));
    }

    private static Clip AddArrow(SceneObject station)
    {
        // Stands in the gap between the board's right edge, near x = 0.35, and a lone card's left
        // edge at 6.45. In a row of three, the first card is centred on 4.3 and would cover it.
        var arrow = station.AddSprite("trainer/arrow", new(3.7f, Home.Y)).Inactive();
        return Clips.PopIn(arrow).Active(arrow).With(Clips.Drift(arrow, 0.35f, 1.3f));
    }

    private static DraggableCard AddCard(SceneObject station, Vector2 at, Collider[] cells)
    {
        station.AddSprite("trainer/stump", at - new Vector2(0f, 1.45f));
        // Belongs to the station, as the stump does, so it stays put while the card is dragged and
        // marks where to return.
        var home = station.Add("CardHome", at).Transform;
        var card = station.AddGroup("Card", at, order: 1);
        card.With(new RectCollider { Size = new(3.1f, 2.7f), IsTrigger = true, Enabled = false });

        var face = card.Add("Face");
        var number = AddFace(face);
        // Both clips act on the face, so the card's own scale and collider stay as they are.
        var (show, hide) = (Clips.PopIn(face, 0.25f), Clips.PopOut(face, 0.12f));
        card.Animate(Graphs.Visibility(show.Active(face), hide.Active(face, to: hide.Length), idle: Clips.Sway(face, 3f, 2.2f)));

        // A cell in Fill mode is refused. The check finds QuadItem on the receiver, so drop
        // targets must sit on the cells themselves.
        var sender = card.With(new DragDropSender
        {
            receivers = cells,
            originTransform = home,
            snapToReceiver = false,
            onCheckReceiver = drop => drop.receiver!.RequireComponent<QuadItem>().mode != QuadItemViewMode.Fill,
            _dragEffects = [card.With(new DraggableCardsFx { _dragSuccessFx = Effects.Puff(card) })],
        });
        // Comes before the DraggableCard below, which expects to find DragDropReceivers on the
        // card.
        AddDrag(card, sender);
        card.With(new DragDropPositionOnCancelReceiver { _target = home });
        return card.With(new DraggableCard
        {
            _visibleAnimation = card.With(new VisibleAnimation()),
            _contentText = number,
            _dragDropSender = sender,
            _dragDropReceivers = card.RequireComponent<DragDropReceivers>(),
            _positionOnCancel = card.With(new DragDropPositionOnCancel { _target = home }),
        });
    }

    private static void AddDrag(SceneObject card, DragDropSender sender)
    {
        var drag = card.With(new DragDrop { _dragDropPosition = card.With(new DraggableCardPosition { _sender = sender }) });
        card.With(new DragDropColliderReceivers2d());
        card.With(new DraggableCardSound
        {
            _dragDrop = drag,
            _beginDragSound = card.AddSound("ui/pick"),
            _endDragSound = card.AddSound("ui/drop"),
        });
    }
}
