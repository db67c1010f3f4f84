using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// The pixels that a step of drawing may touch (its bounding box), and those that it covers opaquely, hiding what lies
/// beneath (it is then an occluder), for frames to be compared and drawn again only where they changed.
/// </summary>
internal static class StepBounds
{
    /// <summary>The box of pixels that a step touches, empty for one that marks none (a clip, a layer).</summary>
    /// <param name="reach">The pixels that the renderer may touch where its drawing cannot tell, as with triangles.</param>
    public static SKRect Of(in Command command, SKRect reach) => command.Operation switch
    {
        Operation.Raster when PictureSampling.InPatches(command.Raster!, command.Sampling) =>
            BoxOf(command.Matrix, command.Raster!.Patches!),
        Operation.Raster when !PictureSampling.IsMipmapped(command.Sampling) => InkBoxOf(command.Matrix, command.Raster!),
        Operation.Raster or Operation.Part or Operation.Rect or Operation.Oval => BoxOf(command.Matrix, command.Area),
        Operation.Triangles => reach,
        _ => SKRect.Empty,
    };

    /// <summary>Whether a step's box of pixels, empty for a step that marks none (a clip, a layer), lies beyond a clip's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsOutside(in SKRect box, SKRectI clip) =>
        !IsNone(box) && (box.Right <= clip.Left || box.Left >= clip.Right || box.Bottom <= clip.Top || box.Top >= clip.Bottom);

    /// <summary>
    /// The first step at or after the given one whose box does not lie beyond a clip's, or the count of boxes: a piece of
    /// many steps apart is gone through for every area that it touches.
    /// </summary>
    public static int NextWithin(ReadOnlySpan<SKRect> boxes, int from, SKRectI clip)
    {
        var index = from;
        while (index < boxes.Length && IsOutside(boxes[index], clip))
            index++;
        return index;
    }

    /// <summary>Whether a box is the empty one that marks no pixels, as <see cref="SKRect.IsEmpty"/> tells, but inline.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsNone(in SKRect box) => box.Left == 0 && box.Top == 0 && box.Right == 0 && box.Bottom == 0;

    /// <summary>The pixels that an area can touch, filtering and smoothed edges included.</summary>
    public static SKRect BoxOf(in Matrix3x2 toPixels, SKRect area)
    {
        var a = Vector2.Transform(new Vector2(area.Left, area.Top), toPixels);
        var b = Vector2.Transform(new Vector2(area.Right, area.Top), toPixels);
        var c = Vector2.Transform(new Vector2(area.Left, area.Bottom), toPixels);
        var d = Vector2.Transform(new Vector2(area.Right, area.Bottom), toPixels);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new SKRect(MathF.Floor(min.X) - 1, MathF.Floor(min.Y) - 1, MathF.Ceiling(max.X) + 1, MathF.Ceiling(max.Y) + 1);
    }

    /// <summary>
    /// The whole pixels that a step fills with opaque colour: an upright rectangle, or the opaque interior of an upright
    /// picture, in full colour. A pixel of filtering is given up at each edge. Within a clip or layer, nothing counts.
    /// </summary>
    public static SKRect OpaqueOf(in Command command)
    {
        var matrix = command.Matrix;
        // Mipmaps blend in texels from further out than a pixel.
        var isTurned = matrix.M12 != 0 || matrix.M21 != 0;
        if (command.Tint.Alpha != byte.MaxValue || isTurned || PictureSampling.IsMipmapped(command.Sampling))
            return SKRect.Empty;

        var area = command.Operation switch
        {
            Operation.Rect => command.Area,
            Operation.Raster or Operation.Part when !command.Raster!.OpaqueInterior.IsEmpty => OpaqueInteriorWithin(command),
            _ => SKRect.Empty,
        };
        if (area.IsEmpty)
            return SKRect.Empty;

        var a = Vector2.Transform(new Vector2(area.Left, area.Top), matrix);
        var b = Vector2.Transform(new Vector2(area.Right, area.Bottom), matrix);
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var edge = command.Operation == Operation.Rect && !command.IsSmooth ? 0 : 1;
        var pixels = new SKRect(MathF.Ceiling(min.X) + edge, MathF.Ceiling(min.Y) + edge, MathF.Floor(max.X) - edge, MathF.Floor(max.Y) - edge);
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRect.Empty;
    }

    /// <summary>
    /// The pixels that the pieces of a picture can touch: a turned picture with empty corners, like a ring of rays,
    /// touches far less than the box about all of it.
    /// </summary>
    private static SKRect BoxOf(in Matrix3x2 toPixels, RasterPatch[] patches)
    {
        var box = SKRect.Empty;
        foreach (var patch in patches)
        {
            var touched = BoxOf(toPixels, patch.Area);
            box = box.IsEmpty ? touched : SKRect.Union(box, touched);
        }

        return box;
    }

    /// <summary>
    /// The pixels that a picture can touch where its texels hold anything: a label's or a sprite's margins of empty texels
    /// put down what lies beneath as it was. Filtering reads a texel either side, and smaller copies further, so this is
    /// for a picture filtered at its own size only.
    /// </summary>
    private static SKRect InkBoxOf(in Matrix3x2 toPixels, Raster raster)
    {
        var ink = raster.Ink;
        if (ink.IsEmpty)
            return SKRect.Empty;

        var reach = SKRect.Intersect(new SKRect(ink.Left - 1, ink.Top - 1, ink.Right + 1, ink.Bottom + 1), new SKRect(0, 0, raster.Width, raster.Height));
        return BoxOf(toPixels, reach);
    }

    /// <summary>Where a picture's opaque interior lands, in the space that the step's matrix takes to pixels.</summary>
    private static SKRect OpaqueInteriorWithin(in Command command)
    {
        var (part, area) = (command.Part, command.Area);
        var interior = SKRect.Intersect(command.Raster!.OpaqueInterior, part);
        if (interior.IsEmpty || part.Width <= 0 || part.Height <= 0)
            return SKRect.Empty;

        var (scaleX, scaleY) = (area.Width / part.Width, area.Height / part.Height);
        return new SKRect(
            area.Left + (interior.Left - part.Left) * scaleX, area.Top + (interior.Top - part.Top) * scaleY,
            area.Left + (interior.Right - part.Left) * scaleX, area.Top + (interior.Bottom - part.Top) * scaleY);
    }
}
