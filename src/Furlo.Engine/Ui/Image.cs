namespace Furlo.Engine.Ui;

/// <summary>Fills its rectangle with a sprite, nine-sliced if that has a border, or with plain colour when there is none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    internal override Sprite? Picture => Sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The size of one pixel of a border or a tile, in the object's units.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>The share of the picture that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    public override Vector2 PreferredSize => (Sprite?.Size ?? default) * PixelSize;

    public override Rect LocalBounds
    {
        get
        {
            var box = Box;
            return KeepsAspect && Sprite is { Size: var size }
                ? Rect.FromCenter(box.Center, size * MathF.Min(box.Width / size.X, box.Height / size.Y))
                : box;
        }
    }

    internal override void Draw(StepRecorder recorder)
    {
        var area = LocalBounds;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        using var filled = recorder.ClipToFill(area, Fill, FillFrom);
        if (Sprite == null)
            recorder.DrawRect(area);
        else
            recorder.Stretch(Sprite, area, PixelSize);
    }
}
