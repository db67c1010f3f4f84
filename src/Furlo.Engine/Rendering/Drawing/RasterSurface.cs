using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Draws into memory: for screenshots, and for a window on a machine without OpenGL.</summary>
public sealed class RasterSurface(bool isLive = true) : DrawSurface(isLive)
{
    private SKBitmap _bitmap = new();

    /// <summary>The frame last drawn, as BGRA bytes with the top row first. The address changes with the screen's size.</summary>
    public nint Pixels => _bitmap.GetPixels();

    /// <summary>Bytes from one row to the next.</summary>
    public int Pitch => _bitmap.RowBytes;

    /// <summary>The colour last drawn at a point of the screen (y up).</summary>
    public Color ColorAt(Vector2 point)
    {
        var color = (SKColorF)_bitmap.GetPixel((int)point.X, _bitmap.Height - 1 - (int)point.Y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    private protected override SKSurface CreateSurface(SKSizeI size)
    {
        _bitmap.Dispose();
        _bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKSurface.Create(_bitmap.Info, Pixels, Pitch);
    }

    /// <summary>Its pixels are its own, and stay as they were drawn.</summary>
    private protected override bool HoldsLastFrame(SKSurface surface, out SKRect touched)
    {
        touched = default;
        return true;
    }

    private protected override void Close() => _bitmap.Dispose();
}
