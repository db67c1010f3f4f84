using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Pixels in memory, as a canvas draws on them or a picture is read from: premultiplied BGRA bytes with the top row
/// first, and the bytes from one row to the next (the pitch, or stride).
/// </summary>
/// <param name="Ink">
/// For a picture read from, where each line of texels holds anything, as <see cref="PictureFill.InkOf"/> gives it; null
/// to fill every run whole.
/// </param>
public readonly record struct PixelRows(nint Pixels, int Pitch, int Width, int Height, int[]? Ink = null)
{
    /// <summary>Blue, green, red and alpha, a byte each.</summary>
    public const int BytesPerPixel = 4;

    public PixelRows(nint pixels, int pitch, SKSizeI size)
        : this(pixels, pitch, size.Width, size.Height)
    {
    }

    public SKSizeI Size => new(Width, Height);
}
