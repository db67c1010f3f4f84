using System.Runtime.InteropServices;

namespace Furlo.Engine.Rendering;

/// <summary>
/// A band along a row of points, with round ends; its width and colour change evenly from one end to the other.
/// </summary>
public abstract class Ribbon : Renderer
{
    /// <summary>Triangles are not smoothed, so each edge fades out over this many pixels.</summary>
    private const float Feather = 1;
    private const float MaxMitre = 2;
    private const int CapSteps = 4;

    private readonly Triangles _triangles = new();
    private readonly List<Vector2> _pixels = [];
    private Section? _lastSection;

    /// <summary>At the first point.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>At the last point; the same as at the first when unset.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Multiplies the colour at the last point.</summary>
    public Color EndColor { get; set; } = Color.White;

    public override Rect LocalBounds
    {
        get
        {
            if (Path.IsEmpty)
                return default;

            var (min, max) = (Path[0], Path[0]);
            foreach (var point in Path)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            var reach = new Vector2(MathF.Max(Width, EndWidth ?? 0) / 2);
            return Rect.FromMinMax(min - reach, max + reach);
        }
    }

    private protected abstract ReadOnlySpan<Vector2> Path { get; }

    internal override void Draw(StepRecorder recorder)
    {
        var length = 0f;
        _pixels.Clear();
        foreach (var point in Path)
        {
            // Points that all but coincide give no direction.
            var pixel = Vector2.Transform(point, recorder.ToPixels);
            var step = _pixels.Count == 0 ? 0 : Vector2.Distance(pixel, _pixels[^1]);
            if (_pixels.Count > 0 && step < Feather / 2)
                continue;
            _pixels.Add(pixel);
            length += step;
        }

        if (_pixels.Count < 2)
            return;

        if (Material?.Texture is { } texture)
            Stamp(recorder, texture, length);
        else
            Sweep(recorder, length);
    }

    protected override void OnDisable() => _triangles.Release();

    private static Vector2 Across(Vector2 direction) => new(-direction.Y, direction.X);

    private float WidthAt(float share) => float.Lerp(Width, EndWidth ?? Width, share);

    private Color ColorAt(float share) => Color.Lerp(Color.White, EndColor, share);

    /// <summary>Repeats a picture along the band, as high as the band is wide. Its own margins make the gaps.</summary>
    private void Stamp(StepRecorder recorder, Sprite picture, float length)
    {
        var scale = recorder.PixelsPerUnit;
        var shape = picture.Size / picture.Size.Y;
        var spacing = MathF.Max(1, shape.X * Width * scale);
        var next = Maths.Repeat(-Material!.TextureOffset.X, 1) * spacing;
        var walked = 0f;
        recorder.IsStill = false;
        for (var i = 1; i < _pixels.Count; i++)
        {
            var step = Vector2.Distance(_pixels[i], _pixels[i - 1]);
            var along = (_pixels[i] - _pixels[i - 1]) / step;
            for (; next < walked + step; next += spacing)
            {
                var at = _pixels[i - 1] + along * (next - walked);
                recorder.ToPixels = new Matrix3x2(along.X, along.Y, along.Y, -along.X, at.X, at.Y);
                var share = next / length;
                recorder.DrawSprite(picture, Rect.FromCenter(default, shape * WidthAt(share) * scale), ColorAt(share));
            }

            walked += step;
        }
    }

    private void Sweep(StepRecorder recorder, float length)
    {
        var points = CollectionsMarshal.AsSpan(_pixels);
        var walked = 0f;
        _lastSection = null;
        for (var i = 0; i < points.Length; i++)
        {
            var before = Vector2.Normalize(i > 0 ? points[i] - points[i - 1] : points[1] - points[0]);
            var after = i < points.Length - 1 ? Vector2.Normalize(points[i + 1] - points[i]) : before;
            walked += i > 0 ? Vector2.Distance(points[i], points[i - 1]) : 0;
            var (radius, color) = (WidthAt(walked / length) * recorder.PixelsPerUnit / 2, ColorAt(walked / length));

            var middle = (before + after).Normalized();
            var mitre = Across(middle) / MathF.Max(1 / MaxMitre, Vector2.Dot(middle, after));
            for (var step = i == 0 ? CapSteps : 0; step > 0; step--)
                JoinCap(points[i], -after, radius, color, step, Across(after));
            Join(new Section(points[i], mitre, -mitre, radius, color));
            for (var step = 1; i == points.Length - 1 && step <= CapSteps; step++)
                JoinCap(points[i], after, radius, color, step, Across(after));
        }

        _triangles.Flush(recorder, Matrix3x2.Identity);
    }

    private void JoinCap(Vector2 center, Vector2 outward, float radius, Color color, int step, Vector2 across)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / CapSteps);
        Join(new Section(center, across * cos + outward * sin, outward * sin - across * cos, radius, color));
    }

    private void Join(Section section)
    {
        if (_lastSection is { } last)
        {
            for (var band = 0; band < 3; band++)
            {
                AddCorner(last, band);
                AddCorner(last, band + 1);
                AddCorner(section, band);
                AddCorner(last, band + 1);
                AddCorner(section, band + 1);
                AddCorner(section, band);
            }
        }

        _lastSection = section;
    }

    /// <summary>Corners 0 to 3 run across the band: faded left edge, left, right, faded right edge.</summary>
    private void AddCorner(in Section section, int corner)
    {
        var isEdge = corner is 0 or 3;
        var reach = isEdge ? section.Radius + Feather / 2 : MathF.Max(0, section.Radius - Feather / 2);
        var position = section.Center + (corner < 2 ? section.Left : section.Right) * reach;
        _triangles.Add(position, isEdge ? section.Color with { A = 0 } : section.Color);
    }

    /// <summary>A cut across the band, in pixels. Its two sides lean only in the round ends.</summary>
    private readonly record struct Section(Vector2 Center, Vector2 Left, Vector2 Right, float Radius, Color Color);
}
