namespace Furlo.Engine.Rendering;

/// <summary>Draws a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float UnitsPerPixel = 1 / Sprite.PixelsPerUnit;

    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    internal override Sprite? Picture => Sprite;

    public bool FlipX { get; set; }

    /// <summary>
    /// In world units; the sprite's own until it is set. A sprite with a border is nine-sliced to it, any other stretched.
    /// </summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.WorldSize ?? default;
        set => _size = value;
    }

    /// <summary>The share of the picture that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    public override Rect LocalBounds => Area.Transformed(Flip);

    private Rect Area => Sprite == null ? default : Rect.FromMinMax(-Sprite.Pivot * Size, (Vector2.One - Sprite.Pivot) * Size);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    internal override void Draw(StepRecorder recorder)
    {
        if (Sprite == null)
            return;

        var area = Area;
        recorder.ToPixels = Flip * recorder.ToPixels;
        using var filled = recorder.ClipToFill(area, Fill, FillFrom);
        recorder.Stretch(Sprite, area, UnitsPerPixel);
    }
}
