using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Puts one renderer at a time on a Skia canvas, without allocating. Rectangles are in the renderer's space, y up.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const int MaxTints = 2048;

    /// <summary>Below this share of a raster's size, plain filtering would skip pixels and shimmer.</summary>
    private const float MipmapBelow = 0.6f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly SKPaint _maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private SKColor _appliedTint = SKColors.White;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>
    /// Moves large pictures by whole pixels: without a graphics card, filtering them takes a hundred times as long.
    /// </summary>
    public bool SnapsLargePictures { get; set; }

    public Patience Patience { get; set; }

    /// <summary>The textures of the surface, or null when it is in memory.</summary>
    public TextureStore? Textures { get; set; }

    public Scene? Scene { get; set; }

    /// <summary>From the renderer's space to the surface's pixels, y down.</summary>
    public Matrix3x2 ToPixels { get; set; }

    /// <summary>From the world to the surface's pixels.</summary>
    public Matrix3x2 WorldToPixels { get; set; }

    /// <summary>Multiplies all that is drawn.</summary>
    public Color Tint { get; set; }

    /// <summary>Whether the renderer is where it was a frame ago, so that it can be moved onto whole pixels unnoticed.</summary>
    public bool IsStill { get; set; }

    public float PixelsPerUnit => MathF.Max(AxisScales.X, AxisScales.Y);

    public Vector2 AxisScales => new(float.Hypot(ToPixels.M11, ToPixels.M12), float.Hypot(ToPixels.M21, ToPixels.M22));

    private bool IsUpright => MathF.Abs(ToPixels.M12) + MathF.Abs(ToPixels.M21) < 1e-4f * MathF.Abs(ToPixels.M11);

    public static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>A sprite's pixels for showing each pixel of its art over the given number of the renderer's units.</summary>
    public Raster? RasterOf(Sprite sprite, Vector2 unitsPerPixel)
    {
        // A picture pulled long and thin gains little from as many pixels across as along.
        var scales = Vector2.Abs(AxisScales * unitsPerPixel);
        var scale = MathF.Min(MathF.Max(scales.X, scales.Y), 3 * MathF.Min(scales.X, scales.Y));
        sprite.Artwork.UseIn(Scene);
        return sprite.Artwork.RasterFor(scale, ScreenFit.Scale, Patience);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        if (RasterOf(sprite, area.Size / sprite.Size) is { } raster)
            DrawRaster(raster, area, color);
    }

    public void DrawRaster(Raster raster, Rect area, Color color)
    {
        var paint = PicturePaint(color);
        var toArea = new Matrix3x2(area.Width / raster.Width, 0, 0, -area.Height / raster.Height, area.X, area.Max.Y);
        var toPixels = toArea * ToPixels;
        var sampling = SamplingFor(new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22)));
        var isLifeSize = MathF.Abs((toPixels.M11 - 1) * raster.Width) < 1 && MathF.Abs((toPixels.M22 - 1) * raster.Height) < 1;
        if (isLifeSize && IsUpright && (IsStill || (SnapsLargePictures && raster.Patches != null)))
        {
            toPixels = Matrix3x2.CreateTranslation(MathF.Round(toPixels.M31), MathF.Round(toPixels.M32));
            sampling = Exact;
        }

        if (!raster.ReadyFor(Textures, withMipmaps: sampling == Reduced))
            return;

        SetMatrix(toPixels);
        if (raster.Patches == null || sampling == Reduced)
        {
            Canvas.DrawImage(raster.Image, 0, 0, sampling, paint);
            return;
        }

        foreach (var patch in raster.Patches)
        {
            // Opaque patches come last.
            if (patch.IsOpaque && _appliedTint.Alpha == byte.MaxValue)
                paint.BlendMode = SKBlendMode.Src;
            Canvas.DrawImage(raster.Image, patch.Area, patch.Area, sampling, paint);
        }

        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Draws a part of a raster, given in its pixels, over an area given y down.</summary>
    public void DrawPart(Raster raster, SKRect part, SKRect area)
    {
        SetLocalMatrix();
        var sampling = SamplingFor(AxisScales * new Vector2(area.Width / part.Width, area.Height / part.Height));
        if (raster.ReadyFor(Textures, withMipmaps: sampling == Reduced))
            Canvas.DrawImage(raster.Image, part, area, sampling, PicturePaint(Color.White));
    }

    public void DrawRect(Rect area)
    {
        SetLocalMatrix();
        Canvas.DrawRect(Flipped(area), ShapePaint(Color.White));
    }

    public void DrawOval(Rect area, Color color)
    {
        SetLocalMatrix();
        Canvas.DrawOval(Flipped(area), ShapePaint(color));
    }

    /// <summary>Draws triangles whose corners are in the space that the matrix takes to pixels.</summary>
    public void DrawTriangles(SKVertices triangles, Matrix3x2 toPixels, Raster? texture)
    {
        if (texture?.ReadyFor(Textures, withMipmaps: false) == false)
            return;

        SetMatrix(toPixels);
        var paint = PicturePaint(Color.White);
        paint.Shader = texture?.Repeating;
        Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    /// <summary>Limits drawing to an area until <see cref="Restore"/>.</summary>
    public void Clip(Rect area)
    {
        Canvas.Save();
        SetLocalMatrix();
        Canvas.ClipRect(Flipped(area), SKClipOperation.Intersect, antialias: !IsUpright);
    }

    /// <summary>
    /// Draws an area aside until <see cref="Restore"/>; as a mask, it then cuts what lies beneath to its own shape.
    /// </summary>
    public void BeginLayer(Rect area, bool asMask)
    {
        SetLocalMatrix();
        Canvas.SaveLayer(Flipped(area), asMask ? _maskPaint : null);
    }

    public void Restore() => Canvas.Restore();

    public void Dispose()
    {
        _picturePaint.Dispose();
        _shapePaint.Dispose();
        _maskPaint.Dispose();
        ClearTints();
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static SKSamplingOptions SamplingFor(Vector2 scales) =>
        MathF.Max(scales.X, scales.Y) < MipmapBelow ? Reduced : Smooth;

    private void SetLocalMatrix() => SetMatrix(Matrix3x2.CreateScale(1, -1) * ToPixels);

    private void SetMatrix(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKPaint ShapePaint(Color color)
    {
        _shapePaint.Color = ToSkia(color * Tint);
        return _shapePaint;
    }

    private SKPaint PicturePaint(Color color)
    {
        var tint = ToSkia(color * Tint);
        if (tint == _appliedTint)
            return _picturePaint;

        _appliedTint = tint;
        _picturePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        _picturePaint.ColorFilter = FilterFor(tint.WithAlpha(byte.MaxValue));
        return _picturePaint;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (_tints.TryGetValue((uint)tint, out var filter))
            return filter;
        if (_tints.Count == MaxTints)
            ClearTints();
        return _tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ClearTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
