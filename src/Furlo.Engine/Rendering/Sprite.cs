using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>A picture from the art folder. Its pivot is the SVG's origin; its measures are in the SVG's pixels, y up.</summary>
public sealed class Sprite
{
    /// <summary>Pixels of art in one world unit.</summary>
    public const float PixelsPerUnit = 1280 / 28.8f;

    internal Sprite(Artwork artwork, Border border)
    {
        Artwork = artwork;
        Border = border;
    }

    public string Name => Artwork.Name;

    /// <summary>From the SVG's <c>data-border</c> attribute: one number, or left, top, right, bottom.</summary>
    public Border Border { get; }

    public Rect Bounds => Artwork.Bounds;

    public Vector2 Size => Bounds.Size;

    public Vector2 WorldSize => Size / PixelsPerUnit;

    public Rect WorldBounds => Rect.FromMinMax(Bounds.Min / PixelsPerUnit, Bounds.Max / PixelsPerUnit);

    /// <summary>Where the pivot lies: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public Vector2 Pivot => -Bounds.Min / Size;

    /// <summary>The outer edge of each separate shape in world units around the pivot, largest first.</summary>
    public IReadOnlyList<Vector2[]> Outlines =>
        field ??= [.. Artwork.Outlines.Select(outline => Array.ConvertAll(outline, point => point / PixelsPerUnit))];

    /// <summary>The outer edge of the largest shape, fit for a polygon collider.</summary>
    public Vector2[] Outline => Outlines.Count > 0 ? Outlines[0] : [];

    /// <summary>The ids of the SVG's shapes and groups, in drawing order.</summary>
    public IReadOnlyList<string> ElementIds => Artwork.File?.ElementIds ?? [];

    internal Artwork Artwork { get; }

    /// <summary>The picture of a name such as "fishing/boat". A missing one is logged as an error and draws nothing.</summary>
    public static Sprite Load(string name) => ArtLibrary.Current.Load(name);

    /// <summary>
    /// Traces, one after another in the background, the outlines of the elements that a drawing's ids name, for a scene
    /// that will soon cut it up. Nothing else is made or kept for them.
    /// </summary>
    public static void TraceInBackground(string name, Func<Sprite, IEnumerable<string>> elementIds) =>
        ArtLibrary.Current.TraceInBackground(name, elementIds);

    /// <summary>One shape or group alone. It keeps the pivot of the whole, so the elements of a picture fit together.</summary>
    public Sprite Element(string id) => ArtLibrary.Current.LoadElement(Artwork, id);

    /// <summary>Several elements, in the order of their ids, sooner than one by one.</summary>
    public Sprite[] Elements(params IEnumerable<string> ids) => ArtLibrary.Current.LoadElements(Artwork, ids);

    /// <summary>What the drawing says about one of its elements in a <c>data-</c> attribute, if anything.</summary>
    public string? Note(string id, string name) => Artwork.File?.Attribute(id, $"data-{name}");

    /// <summary>Whether a point, in world units around the pivot, lies inside one of the outlines.</summary>
    public bool Covers(Vector2 point)
    {
        var isInside = false;
        foreach (var outline in Outlines)
        {
            for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
            {
                var (a, b) = (outline[before], outline[i]);
                if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                    isInside = !isInside;
            }

            if (isInside)
                break;
        }

        return isInside;
    }

    /// <summary>A square picture as RGBA bytes, top row first, not premultiplied. Empty when the picture is missing.</summary>
    public byte[] ToPixels(int side)
    {
        using var raster = Artwork.File?.Rasterise(null, StepRecorder.Flipped(Bounds), side / Size.X);
        if (raster == null)
            return [];

        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        raster.Image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return bitmap.Bytes;
    }

    public override string ToString() => Name;
}
