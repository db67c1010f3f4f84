namespace Furlo.Engine.Ui;

/// <summary>A transform with a rectangle, placed and sized from anchors on its parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchors.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>The point of the rectangle that sits on the object's position, as a share of its size.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>The size beyond the span of the anchors; with the anchors together, simply the size.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.XY();
        set => base.LocalPosition = new Vector3(value, base.LocalPosition.Z);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + AnchorPoint;
        set => base.LocalPosition = value - AnchorPoint;
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The box around the rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transformed(FlatLocalToWorld);

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector3 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return new Vector3(parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size, 0);
        }
    }

    /// <summary>
    /// Puts both anchors on one point of the parent, such as <see cref="Anchors.TopLeft"/>, and the pivot at an offset.
    /// </summary>
    public RectTransform AnchorTo(Vector2 anchor, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, SizeDelta, AnchoredPosition) = (anchor, anchor, Size, offset);
        return this;
    }

    /// <summary>Follows the parent's four edges, at a distance inside them.</summary>
    public RectTransform Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public RectTransform Stretch(float left, float top, float right, float bottom)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -new Vector2(left + right, top + bottom));
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        Invalidate();
    }
}

/// <summary>The nine usual points of a rectangle, as shares of its size.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
