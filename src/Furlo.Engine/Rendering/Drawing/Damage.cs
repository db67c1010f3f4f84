using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>The parts of the screen that must be drawn again, gathered into a few areas.</summary>
/// <remarks>
/// Each area costs drawing everything that touches it, so boxes are joined pair by pair, always the pair whose join
/// takes in the fewest pixels that neither covers, until few enough are left.
/// </remarks>
internal sealed class Damage
{
    /// <summary>More areas cost more drawing calls than they save pixels.</summary>
    private const int MaxAreas = 6;

    /// <summary>Share of the screen above which it is drawn whole.</summary>
    private const float Whole = 0.6f;

    private readonly List<SKRect> _areas = [];
    private SKRect _screen;

    /// <summary>Areas in whole pixels, on the screen; they may overlap.</summary>
    public List<SKRect> Areas => _areas;

    public void Begin(SKRect screen)
    {
        _screen = screen;
        _areas.Clear();
    }

    public void Add(SKRect box)
    {
        if (!box.IntersectsWith(_screen))
            return;

        var area = SKRect.Intersect(box, _screen);
        area = new SKRect(MathF.Floor(area.Left), MathF.Floor(area.Top), MathF.Ceiling(area.Right), MathF.Ceiling(area.Bottom));
        if (area.IsEmpty)
            return;

        for (var index = 0; index < _areas.Count; index++)
        {
            var other = _areas[index];
            if (other.Contains(area))
                return;
            if (area.Contains(other))
            {
                _areas[index] = area;
                return;
            }
        }

        _areas.Add(area);
    }

    /// <summary>Joins areas until few are left, or the screen when most of it would be drawn anyway.</summary>
    public void End()
    {
        while (_areas.Count > MaxAreas || JoinsForFree())
            Join(Cheapest());

        var total = 0f;
        foreach (var area in _areas)
            total += area.Width * area.Height;

        if (total > Whole * _screen.Width * _screen.Height)
        {
            _areas.Clear();
            _areas.Add(_screen);
        }
    }

    private static float Size(SKRect area) => area.Width * area.Height;

    /// <summary>Pixels that a join takes in beyond what the two cover, counting their overlap once.</summary>
    private static float Waste(SKRect a, SKRect b)
    {
        var overlap = SKRect.Intersect(a, b);
        var shared = overlap.IsEmpty ? 0 : Size(overlap);
        return Size(SKRect.Union(a, b)) - Size(a) - Size(b) + shared;
    }

    private bool JoinsForFree() => _areas.Count > 1 && Waste(Cheapest()) <= 0;

    private float Waste((int First, int Second) pair) => Waste(_areas[pair.First], _areas[pair.Second]);

    private (int First, int Second) Cheapest()
    {
        var (cheapest, least) = ((0, 1), float.MaxValue);
        for (var first = 0; first < _areas.Count; first++)
        {
            for (var second = first + 1; second < _areas.Count; second++)
            {
                var waste = Waste(_areas[first], _areas[second]);
                if (waste < least)
                    (cheapest, least) = ((first, second), waste);
            }
        }

        return cheapest;
    }

    private void Join((int First, int Second) pair)
    {
        _areas[pair.First] = SKRect.Union(_areas[pair.First], _areas[pair.Second]);
        _areas.RemoveAt(pair.Second);
    }
}
