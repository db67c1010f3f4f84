using Furlo.Staging;
using Tivra.Game.Mechanics;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The wooden board with its nine cells, numbered like lines of text.</summary>
internal sealed record Board(QuadBox Box, QuadItem[] Cells)
{
    public const float CellSize = 2.66f;

    public static readonly Vector2 At = new(-3.9f, -2.1f);
    public static readonly Color Faint = Color.Hex(0x85738F);

    private const float Pitch = 2.83f;
    private const float NumberSize = 1.25f;

    public static Board Add(SceneObject station)
    {
        var board = station.AddGroup("Board", At);
        board.AddSprite("trainer/board");
        board.With(new RectCollider { Size = new(3 * Pitch) });

        var factory = StarGroups.AddFactory(board);
        QuadItem[] cells = [.. Enumerable.Range(1, TrainerGameBase.TableLength).Select(count => AddCell(board, count, factory))];

        var veil = board.AddSprite("ui/patch", order: 2).Tinted(Palette.Ink);
        (veil.Size, veil.Alpha) = (new(3 * Pitch + 0.25f), 0f);
        return new Board(board.With(new QuadBox { _fader = veil }), cells);
    }

    /// <summary>Where a multiplier's cell lies, in cells from the middle one.</summary>
    public static Vector2 PlaceOf(int multiplier) => new((multiplier - 1) % 3 - 1, 1 - (multiplier - 1) / 3);

    /// <summary>A number on a golden tile; the tile hangs on the label, so that both come and go together.</summary>
    public static Label AddSolvedTile(SceneObject parent)
    {
        var number = parent.AddLabel("", NumberSize, Palette.Ink, order: 1).Named("Solved");
        number.SceneObject.AddSprite("trainer/cell-solved", new(0f, -0.08f));
        number.Transform.LocalPosition = new(0f, 0.08f, 0f);
        return number;
    }

    /// <summary>Lets cards be dropped on the cells.</summary>
    public Collider[] AddDropTargets() => Array.ConvertAll(Cells, Collider (cell) =>
    {
        cell.With(new QuadItemData());
        cell.With(new DragDropReceiver());
        return cell.With(new RectCollider { Size = new(CellSize), IsTrigger = true });
    });

    /// <summary>Writes each cell's multiplier on it, for a game whose cells start blank.</summary>
    public void MarkMultipliers()
    {
        foreach (var cell in Cells)
            cell.SceneObject.AddLabel($"×{cell._count}", NumberSize, Faint, order: -1);
    }

    private static QuadItem AddCell(SceneObject board, int count, StarsFactory factory)
    {
        var cell = board.AddGroup("Cell", PlaceOf(count) * Pitch);
        cell.AddSprite("trainer/cell", order: -2);

        var solved = AddSolvedTile(cell).Inactive();
        solved.SceneObject.Animate(Clips.Squash(solved));
        var view = cell.With(new QuadItemView
        {
            _fillText = solved,
            _emptyText = cell.AddLabel("", NumberSize, Faint, new(0f, 0.08f)).Inactive(),
            _stars = StarGroups.AddToCell(cell, factory),
        });
        return cell.With(new QuadItem { _count = count, _view = view });
    }
}
