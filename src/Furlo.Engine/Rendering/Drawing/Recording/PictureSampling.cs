using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Decides, as a picture is taken down, how it is filtered and whether it is moved onto whole pixels; how it is then put
/// on a canvas is <see cref="PictureDrawing"/>'s to decide.
/// </summary>
internal static class PictureSampling
{
    /// <summary>Below this share of a raster's size, plain filtering would skip pixels and shimmer.</summary>
    private const float MipmapBelow = 0.6f;

    /// <summary>Nearest-neighbour: each pixel takes the one texel that it falls on, as a picture on whole pixels does.</summary>
    public static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    /// <summary>Bilinear: filtered between the four nearest texels.</summary>
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Trilinear: bilinear in each of the two nearest smaller copies (mipmaps), blended.</summary>
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// On the processor, the nearest of the smaller copies filtered: blending two of them, as a graphics card does for
    /// nothing, takes Skia twenty times as long, by far the dearest step of a frame.
    /// </summary>
    private static readonly SKSamplingOptions MipmappedOnProcessor = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>How a picture is filtered at the given scales from its texels to pixels.</summary>
    public static SKSamplingOptions SamplingFor(Vector2 scales, bool onProcessor) =>
        MathF.Max(scales.X, scales.Y) >= MipmapBelow ? Smooth : onProcessor ? MipmappedOnProcessor : Mipmapped;

    /// <summary>Whether a sampling reads smaller copies of the picture.</summary>
    public static bool IsMipmapped(SKSamplingOptions sampling) => sampling.Mipmap != SKMipmapMode.None;

    /// <summary>Whether a picture is drawn by its pieces, leaving out the empty ones, rather than whole.</summary>
    public static bool InPatches(Raster raster, SKSamplingOptions sampling) => raster.Patches != null && !IsMipmapped(sampling);

    /// <summary>Where a whole picture lands and how it is filtered there.</summary>
    /// <param name="toPixels">From the picture's texels to pixels, y down.</param>
    /// <param name="isUpright">Whether the renderer is neither turned nor skewed.</param>
    /// <param name="isStill">Whether the renderer is where it was a frame ago, so that it may move onto whole pixels.</param>
    /// <param name="snapsLarge">Whether large pictures move by whole pixels, as they do without a graphics card.</param>
    /// <param name="onProcessor">Whether the processor fills the pixels.</param>
    public static (Matrix3x2 ToPixels, SKSamplingOptions Sampling) Placing(
        Raster raster, Matrix3x2 toPixels, bool isUpright, bool isStill, bool snapsLarge, bool onProcessor)
    {
        var scales = new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var sampling = SamplingFor(scales, onProcessor);
        var isLifeSize = MathF.Abs((toPixels.M11 - 1) * raster.Width) < 1 && MathF.Abs((toPixels.M22 - 1) * raster.Height) < 1;
        if (isLifeSize && isUpright && (isStill || (snapsLarge && raster.Patches != null)))
        {
            toPixels = Matrix3x2.CreateTranslation(MathF.Round(toPixels.M31), MathF.Round(toPixels.M32));
            sampling = Nearest;
        }
        else if (isUpright && IsLifeSize(toPixels.M11, raster.Width) && IsLifeSize(toPixels.M22, raster.Height))
        {
            // What rounding leaves of life size is far less than a pixel, and keeps Skia on its per-pixel path for nothing.
            (toPixels.M11, toPixels.M22) = (MathF.CopySign(1, toPixels.M11), MathF.CopySign(1, toPixels.M22));
        }

        return (toPixels, sampling);
    }

    /// <summary>
    /// The one opaque colour that a part of a picture shows where it is to be drawn as a plain rectangle instead, as in
    /// the middle of a window: on the processor, a stretched picture costs seventy times a plain fill.
    /// </summary>
    public static SKColor? PlainColorOf(
        Raster raster, SKRect part, SKSamplingOptions sampling, bool isUpright, bool onProcessor) =>
        onProcessor && !IsMipmapped(sampling) && isUpright ? raster.PlainColorIn(part) : null;

    /// <summary>Whether a scale takes a length of pixels to within a small fraction of a pixel of its own length.</summary>
    private static bool IsLifeSize(float scale, int pixels) => MathF.Abs((MathF.Abs(scale) - 1) * pixels) < 1f / 64;
}
