namespace Utils;

/// <summary>Sizes and places sprites in rectangles of world units.</summary>
public static class RectHelper
{
    /// <summary>The size is in world units; the corner stays in pixels.</summary>
    public static Rect GetSpriteUnitsRect(Sprite sprite) =>
        sprite.Bounds with { Width = sprite.WorldSize.X, Height = sprite.WorldSize.Y };

    /// <summary>The uniform factor that just fits the sprite inside the rectangle.</summary>
    public static float GetSpriteScaleInRect(Sprite sprite, Rect rect) =>
        MathF.Min(rect.Width / sprite.WorldSize.X, rect.Height / sprite.WorldSize.Y);

    public static void ScaleSpriteInRectFill(Transform transform, Sprite sprite, Rect rect) =>
        transform.LocalScale = new(GetSpriteScaleInRect(sprite, rect));

    /// <summary>Shrinks, and never enlarges.</summary>
    public static void ScaleSpriteInRectClamp(Transform transform, Sprite sprite, Rect rect)
    {
        if (GetSpriteScaleInRect(sprite, rect) < 1f)
            ScaleSpriteInRectFill(transform, sprite, rect);
    }

    public static Vector3 GetImageScaleInUnits(Sprite sprite, Rect rect, float canvasScale) =>
        new(GetSpriteScaleInRect(sprite, rect) * canvasScale);

    /// <summary>A point of a grid that spans a rectangle centred on the origin, counted from the top left corner.</summary>
    public static Vector3 CalculatePositionInRect(Rect rect, int rowIndex, int columnIndex, int rowCount, int columnCount) => new(
        rect.Width * columnIndex / Math.Max(columnCount - 1, 1) - rect.Width / 2f,
        rect.Height / 2f - rect.Height * rowIndex / Math.Max(rowCount - 1, 1),
        0f);

    /// <summary>The same for elements of a size, which stay inside the rectangle.</summary>
    public static Vector3 CalculatePositionInRect(
        Rect mainRect, Rect elementRect, int rowIndex, int columnIndex, int rowCount, int columnCount)
    {
        var centers = Rect.FromCenter(Vector2.Zero, mainRect.Size - elementRect.Size);
        return CalculatePositionInRect(centers, rowIndex, columnIndex, rowCount, columnCount);
    }

    /// <summary>Where a centred sprite goes to stand on a point.</summary>
    public static Vector3 GetBottomSpritePosition(Sprite sprite, Vector3 sourcePosition) =>
        sourcePosition + Vector3.UnitY * sprite.WorldSize.Y / 2f;
}
