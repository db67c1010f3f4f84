using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>The paints that steps are put on a canvas with, and the tints made for them: one set for each thread.</summary>
internal sealed class Brushes : IDisposable
{
    /// <summary>Tints kept at most: each colour filter holds native memory.</summary>
    private const int MaxTints = 2048;

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private SKColor _appliedTint = SKColors.White;
    private bool _isPerPixel;

    public SKPaint MaskPaint { get; } = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>Puts pixels down as they are, without blending.</summary>
    public SKPaint CopyPaint { get; } = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The tint of the picture paint.</summary>
    public SKColor Tint => _appliedTint;

    public SKPaint ShapePaint(SKColor color, bool isSmooth)
    {
        _shapePaint.Color = color;
        _shapePaint.IsAntialias = isSmooth;
        return _shapePaint;
    }

    /// <summary>The paint for a picture in a tint.</summary>
    /// <param name="isPerPixel">
    /// Whether Skia must work out each pixel on its own (its per-pixel path), as it does under any colour filter,
    /// even white, rather than step along each row from where the row's drawing begins.
    /// </param>
    public SKPaint PicturePaint(SKColor tint, bool isPerPixel)
    {
        if (tint == _appliedTint && isPerPixel == _isPerPixel)
            return _picturePaint;

        (_appliedTint, _isPerPixel) = (tint, isPerPixel);
        _picturePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        _picturePaint.ColorFilter = FilterFor(tint.WithAlpha(byte.MaxValue), isPerPixel);
        return _picturePaint;
    }

    public void Dispose()
    {
        _picturePaint.Dispose();
        _shapePaint.Dispose();
        MaskPaint.Dispose();
        CopyPaint.Dispose();
        ClearTints();
    }

    private SKColorFilter? FilterFor(SKColor tint, bool isPerPixel)
    {
        if (tint == SKColors.White && !isPerPixel)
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
