using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>A drawing turned into pixels at one scale.</summary>
internal sealed class Raster : IDisposable
{
    private const int MaxSide = 8192;
    private const int MaxPixels = 24_000_000;
    private const int MinPixelsToCut = 256 * 256;

    private SKShader? _repeating;
    private readonly Dictionary<SKRect, SKColor?> _plainParts = [];
    private TextureStore? _textures;
    private bool _hasMipmaps;

    private Raster(SKImage image, float scale, RasterPatch[]? patches, SKRectI opaqueInterior)
    {
        Image = image;
        ImageId = image.UniqueId;
        Scale = scale;
        Width = image.Width;
        Height = image.Height;
        Patches = patches;
        OpaqueInterior = opaqueInterior;
        Memory = MemoryOf(image);
        Ink = BoundsOf(Memory.Ink, Width, Height);
    }

    public SKImage Image { get; private set; }

    /// <summary>
    /// The picture's own id, kept as long as the picture: read here once, since a frame's trace would else ask Skia for it
    /// at every step.
    /// </summary>
    public uint ImageId { get; private set; }

    /// <summary>Pixels for each unit of the drawing.</summary>
    public float Scale { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>For a large picture, the pieces that are not empty.</summary>
    public RasterPatch[]? Patches { get; }

    /// <summary>Where its pixels lie in memory, premultiplied BGRA; none while they are in a texture.</summary>
    public PixelRows Memory { get; private set; }

    /// <summary>A rectangle of wholly opaque pixels about the middle, empty where the middle is not opaque.</summary>
    public SKRectI OpaqueInterior { get; }

    /// <summary>The smallest rectangle of pixels that holds all that are not wholly transparent; empty for none.</summary>
    public SKRectI Ink { get; }

    /// <summary>The pixels repeated without end.</summary>
    public SKShader Repeating => _repeating ??=
        Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>The given scale, lowered where the pixels would not fit a texture.</summary>
    public static float Limit(float scale, SKSize size) =>
        MathF.Min(
            MathF.Min(scale, MaxSide / MathF.Max(size.Width, size.Height)),
            MathF.Sqrt(MaxPixels / (size.Width * size.Height)));

    /// <summary>Draws an area (y down) so that it covers whole pixels exactly.</summary>
    public static Raster Of(SKRect area, float scale, Action<SKCanvas> draw)
    {
        var width = Math.Max(1, (int)MathF.Round(area.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(area.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
        }

        // An immutable bitmap lends its pixels to the image instead of being copied.
        bitmap.SetImmutable();
        var pixels = bitmap.GetPixelSpan();
        var patches = width * height >= MinPixelsToCut ? RasterPatch.Cut(pixels, width, height) : null;
        return new Raster(SKImage.FromBitmap(bitmap), scale, patches, RasterPatch.OpaqueInteriorOf(pixels, width, height));
    }

    /// <summary>
    /// The rectangle about the lines' ink, as <see cref="PictureFill.InkOf"/> gives it: the whole picture where it has
    /// no such lines, as for one filled to its edges or not in memory.
    /// </summary>
    private static SKRectI BoundsOf(int[]? lines, int width, int height)
    {
        if (lines == null)
            return new SKRectI(0, 0, width, height);

        var ink = SKRectI.Empty;
        for (var y = 0; y < height; y++)
        {
            var (left, right) = (lines[2 * y], lines[2 * y + 1] + 1);
            if (left >= right)
                continue;

            ink = ink.IsEmpty ? new SKRectI(left, y, right, y + 1)
                : new SKRectI(Math.Min(ink.Left, left), ink.Top, Math.Max(ink.Right, right), y + 1);
        }

        return ink;
    }

    /// <summary>
    /// The one opaque colour of every pixel that filtering a part of the pixels in memory reads, or null where they
    /// differ: a stretched middle of such a part fills its area with that colour and nothing else.
    /// </summary>
    public SKColor? PlainColorIn(SKRect part)
    {
        if (_plainParts.TryGetValue(part, out var known))
            return known;

        return _plainParts[part] = PlainColor(SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(part.Left) - 1, (int)MathF.Floor(part.Top) - 1, (int)MathF.Ceiling(part.Right) + 1,
                (int)MathF.Ceiling(part.Bottom) + 1),
            new SKRectI(0, 0, Width, Height)));
    }

    private SKColor? PlainColor(SKRectI area)
    {
        using var pixmap = Image.PeekPixels();
        if (pixmap == null || area.IsEmpty || pixmap.ColorType != SKColorType.Bgra8888)
            return null;

        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / sizeof(uint);
        var first = pixels[area.Top * stride + area.Left];
        if (first >> 24 != byte.MaxValue)
            return null;

        for (var row = area.Top; row < area.Bottom; row++)
        {
            if (pixels.Slice(row * stride + area.Left, area.Width).ContainsAnyExcept(first))
                return null;
        }

        return new SKColor(first);
    }

    /// <summary>Whether the pixels went with the OpenGL context that held them.</summary>
    public bool IsLost => _textures?.IsLost == true;

    /// <summary>Whether the pixels are already where a surface with these textures (null for one in memory) draws from.</summary>
    public bool IsIn(TextureStore? textures) => _textures == textures && !IsLost;

    /// <summary>
    /// Readies the pixels for a surface: into its textures (null for a surface in memory), with mipmaps if asked.
    /// </summary>
    /// <returns>False when they cannot be drawn there, having been lost.</returns>
    public bool ReadyFor(TextureStore? textures, bool withMipmaps)
    {
        if (IsLost)
            return false;
        if (_textures == textures)
        {
            if (textures != null && withMipmaps && !_hasMipmaps)
                Replace(Image.ToTextureImage(textures.Context, mipmapped: true), textures, withMipmaps);
            return true;
        }

        // Into a texture, or back from one into memory for a picture taken beside the window.
        Replace(textures == null ? Image.ToRasterImage(ensurePixelData: true) : Image.ToTextureImage(textures.Context, withMipmaps),
            textures, withMipmaps);
        return _textures == textures;
    }

    private void Replace(SKImage? image, TextureStore? textures, bool withMipmaps)
    {
        if (image == null || ReferenceEquals(image, Image) || image.Handle == Image.Handle)
            return;

        _repeating?.Dispose();
        _repeating = null;
        Image.Dispose();
        Image = image;
        ImageId = image.UniqueId;
        Memory = MemoryOf(image);
        _textures = textures;
        _hasMipmaps = textures != null && withMipmaps;
    }

    private static PixelRows MemoryOf(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque }
            ? new(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height,
                PictureFill.InkOf(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height))
            : default;
    }

    public void Dispose()
    {
        Memory = default;
        _repeating?.Dispose();
        Image.Dispose();
    }
}
