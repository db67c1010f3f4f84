using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>The parts of the screen that must be drawn again (dirty rectangles), gathered into a few areas.</summary>
/// <remarks>
/// Each area costs drawing everything that touches it, so boxes are joined: as they come, where that takes in no pixels
/// that neither covers, and at the end pair by pair, always the pair whose join takes in the fewest, until few enough
/// are left. Where many boxes stay apart, so much moves that the screen is drawn whole.
/// <para>
/// Where the processor fills the pixels, the pixels are what costs, and an area little more than a few calls: there
/// boxes mark tiles of a grid instead, and the marked tiles are gathered into rectangles, so that scattered small changes
/// stay small however many they are.
/// </para>
/// </remarks>
/// <param name="inTiles">Whether to gather boxes in tiles, for drawing on the processor.</param>
internal sealed class Damage(bool inTiles = false)
{
    /// <summary>More areas cost more drawing calls than they save pixels.</summary>
    private const int MaxAreas = 6;

    /// <summary>Share of the screen above which it is drawn whole.</summary>
    private const float WholeAbove = 0.5f;

    /// <summary>Areas kept apart before the end, beyond which joining them all would cost more than it saves.</summary>
    private const int MaxGathered = 32;

    /// <summary>In pixels: a tile costs little more than its pixels, and the grid of a 4K screen stays small.</summary>
    private const int Tile = 16;

    /// <summary>Share of the screen above which tiles are drawn whole: the areas' edges cut pictures into many calls.</summary>
    private const float TilesWholeAbove = 0.75f;

    private readonly List<SKRect> _areas = [];
    private bool[] _tiles = [];
    private int _columns;
    private int _rows;
    private SKRect _screen;
    private bool _isWhole;

    /// <summary>Whether boxes mark tiles, for drawing on the processor.</summary>
    public bool InTiles => inTiles;

    /// <summary>Areas in whole pixels, on the screen; they may overlap.</summary>
    public List<SKRect> Areas => _areas;

    /// <summary>The share of the screen that the areas cover, counting overlaps twice.</summary>
    public float Covered
    {
        get
        {
            var total = 0f;
            foreach (var area in CollectionsMarshal.AsSpan(_areas))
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
        if (!inTiles)
            return;

        (_columns, _rows) = ((int)MathF.Ceiling(screen.Width / Tile), (int)MathF.Ceiling(screen.Height / Tile));
        if (_tiles.Length < _columns * _rows)
            _tiles = new bool[_columns * _rows];
        Array.Clear(_tiles, 0, _columns * _rows);
    }

    public void Add(SKRect box)
    {
        if (_isWhole || !box.IntersectsWith(_screen))
            return;

        var area = SKRect.Intersect(box, _screen);
        area = new SKRect(MathF.Floor(area.Left), MathF.Floor(area.Top), MathF.Ceiling(area.Right), MathF.Ceiling(area.Bottom));
        if (area.IsEmpty)
            return;
        if (inTiles)
        {
            Mark(area);
            return;
        }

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

        if (inTiles)
        {
            GatherTiles();
            if (Covered > TilesWholeAbove)
                Whole();
            return;
        }

        while (_areas.Count > MaxAreas || JoinsForFree())
            Join(Cheapest());

        if (Covered > WholeAbove)
            Whole();
    }

    private static float Size(SKRect area) => area.Width * area.Height;

    private void Mark(SKRect area)
    {
        var (left, right) = ((int)area.Left / Tile, ((int)area.Right - 1) / Tile);
        for (var row = (int)area.Top / Tile; row <= ((int)area.Bottom - 1) / Tile; row++)
            Array.Fill(_tiles, true, row * _columns + left, right - left + 1);
    }

    /// <summary>
    /// Runs of marked tiles in each row, a run joined with the one straight above it where both span the same columns.
    /// The areas do not overlap.
    /// </summary>
    private void GatherTiles()
    {
        // Areas that the row above ended with, which a run of this row may lengthen.
        var open = 0;
        for (var row = 0; row < _rows; row++)
        {
            var (top, bottom) = (row * Tile, MathF.Min((row + 1) * Tile, _screen.Bottom));
            var opened = _areas.Count;
            for (var column = 0; column < _columns;)
            {
                if (!_tiles[row * _columns + column])
                {
                    column++;
                    continue;
                }

                var first = column;
                while (column < _columns && _tiles[row * _columns + column])
                    column++;
                var (left, right) = (first * Tile, MathF.Min(column * Tile, _screen.Right));

                var above = -1;
                for (var index = open; index < opened && above < 0; index++)
                {
                    if (_areas[index].Left == left && _areas[index].Right == right && _areas[index].Bottom == top)
                        above = index;
                }

                if (above >= 0)
                    _areas[above] = _areas[above] with { Bottom = bottom };
                else
                    _areas.Add(new SKRect(left, top, right, bottom));
            }

            open = MoveEnded(open, bottom);
        }
    }

    /// <summary>
    /// Moves the areas that a row did not lengthen, which are done, ahead of those that it did, and tells where the
    /// latter begin.
    /// </summary>
    private int MoveEnded(int open, float bottom)
    {
        for (var index = open; index < _areas.Count; index++)
        {
            if (_areas[index].Bottom != bottom)
            {
                (_areas[open], _areas[index]) = (_areas[index], _areas[open]);
                open++;
            }
        }

        return open;
    }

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
