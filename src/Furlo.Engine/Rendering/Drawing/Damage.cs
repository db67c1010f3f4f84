using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>The parts of the screen that must be drawn again, gathered into a few areas.</summary>
/// <remarks>
/// Each area costs drawing everything that touches it, so boxes are joined: as they come, where that takes in no pixels
/// that neither covers, and at the end pair by pair, always the pair whose join takes in the fewest, until few enough
/// are left. Where many boxes stay apart, so much moves that the screen is drawn whole.
/// </remarks>
internal sealed class Damage
{
    /// <summary>More areas cost more drawing calls than they save pixels.</summary>
    private const int MaxAreas = 6;

    /// <summary>Share of the screen above which it is drawn whole.</summary>
    private const float WholeAbove = 0.5f;

    /// <summary>Areas kept apart before the end, beyond which joining them all would cost more than it saves.</summary>
    private const int MaxGathered = 32;

    private readonly List<SKRect> _areas = [];
    private SKRect _screen;
    private bool _isWhole;

    /// <summary>Areas in whole pixels, on the screen; they may overlap.</summary>
    public List<SKRect> Areas => _areas;

    /// <summary>The share of the screen that the areas cover, counting overlaps twice.</summary>
    public float Covered
    {
        get
        {
            var total = 0f;
            foreach (var area in _areas)
                total += Size(area);
            return total / Size(_screen);
        }
    }

    /// <summary>Whether the screen is drawn whole.</summary>
    public bool IsWhole => _areas.Count == 1 && _areas[0] == _screen;

    /// <summary>Gives up the areas for the whole screen.</summary>
    public void Whole()
    {
        _areas.Clear();
        _areas.Add(_screen);
    }

    public void Begin(SKRect screen)
    {
        _screen = screen;
        _areas.Clear();
        _isWhole = false;
    }

    public void Add(SKRect box)
    {
        if (_isWhole || !box.IntersectsWith(_screen))
            return;

        var area = SKRect.Intersect(box, _screen);
        area = new SKRect(MathF.Floor(area.Left), MathF.Floor(area.Top), MathF.Ceiling(area.Right), MathF.Ceiling(area.Bottom));
        if (area.IsEmpty)
            return;

        var joined = -1;
        for (var index = 0; index < _areas.Count && joined < 0; index++)
        {
            if (_areas[index].Contains(area))
                return;
            if (Waste(area, _areas[index]) <= 0)
                joined = index;
        }

        if (joined >= 0)
            _areas[joined] = SKRect.Union(_areas[joined], area);
        else if (_areas.Count < MaxGathered)
            _areas.Add(area);
        else
            _isWhole = true;
    }

    /// <summary>Joins areas until few are left, or the screen when most of it would be drawn anyway.</summary>
    public void End()
    {
        if (_isWhole)
        {
            Whole();
            return;
        }

        while (_areas.Count > MaxAreas || JoinsForFree())
            Join(Cheapest());

        if (Covered > WholeAbove)
            Whole();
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
