namespace Furlo.Engine.Ui;

/// <summary>Lines its items up from left to right, or from top to bottom, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<RectTransform> items)
    {
        var (length, largest) = (Spacing * Math.Max(0, items.Count - 1), Vector2.Zero);
        foreach (var item in items)
        {
            length += item.Size[(int)Axis];
            largest = Vector2.Max(largest, item.Size);
        }

        return largest.WithElement((int)Axis, length);
    }

    private protected override void Place(List<RectTransform> items, Rect block)
    {
        var (along, sign) = ((int)Axis, Axis == Axis.Horizontal ? 1 : -1);
        var edge = Axis == Axis.Horizontal ? block.Min.X : block.Max.Y;
        foreach (var item in items)
        {
            var aligned = block.Min + (block.Size - item.Size) * Alignment + item.Size / 2;
            Centre(item, aligned.WithElement(along, edge + sign * item.Size[along] / 2));
            edge += sign * (item.Size[along] + Spacing);
        }
    }
}

/// <summary>Centres its items in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }

    public required Vector2 Cell { get; set; }

    public Vector2 Spacing { get; set; }

    private protected override Vector2 Measure(List<RectTransform> items)
    {
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (Cell + Spacing) - Spacing);
    }

    private protected override void Place(List<RectTransform> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var fromCorner = new Vector2(i % Columns, i / Columns) * (Cell + Spacing) + Cell / 2;
            Centre(items[i], new(block.Min.X + fromCorner.X, block.Max.Y - fromCorner.Y));
        }
    }
}

/// <summary>Fits its rectangle to what the label or image on its object would like; it leaves children where they are.</summary>
public sealed class GraphicFit : Layout
{
    private protected override Vector2 Measure(List<RectTransform> items) => RequireComponent<Graphic>().PreferredSize;

    private protected override void Place(List<RectTransform> items, Rect block)
    {
    }
}
