namespace Furlo.Engine.Ui;

/// <summary>Places the active child rectangles of its object, when it is enabled and after every frame.</summary>
public abstract class Layout : Component
{
    private readonly List<RectTransform> _items = [];

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the items lie when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Resizes the object's own rectangle to hold its items exactly, along this axis.</summary>
    public bool FitsWidth { get; set; }

    /// <inheritdoc cref="FitsWidth"/>
    public bool FitsHeight { get; set; }

    /// <summary>Lays out at once, for a caller that needs the places before the frame ends.</summary>
    public void Arrange()
    {
        CollectItems();
        var own = (RectTransform)Transform;
        var needed = Measure(_items);
        var fitted = needed + 2 * Padding;
        var size = new Vector2(FitsWidth ? fitted.X : own.Size.X, FitsHeight ? fitted.Y : own.Size.Y);
        if (size != own.Size)
            own.Size = size;

        var corner = own.Rect.Min + Padding + (size - fitted) * Alignment;
        Place(_items, Rect.FromMinMax(corner, corner + needed));
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private protected static void Centre(RectTransform item, Vector2 at)
    {
        var position = (at - item.Rect.Center).ToVector3(item.LocalPosition.Z);
        if (position != item.LocalPosition)
            item.LocalPosition = position;
    }

    private protected abstract Vector2 Measure(List<RectTransform> items);

    /// <summary>Places the items in a block of the measured size.</summary>
    private protected abstract void Place(List<RectTransform> items, Rect block);

    private void CollectItems()
    {
        _items.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child is not RectTransform { SceneObject.Active: true } item)
                continue;

            // An item that fits itself to its own content must do so before it is measured.
            if (item.GetComponent<Layout>() is { Enabled: true } inner)
                inner.Arrange();
            _items.Add(item);
        }
    }
}
