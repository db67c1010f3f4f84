using System.Numerics;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// A frame's pieces by the strips of rows and of columns that their boxes reach, so that an area of the frame finds the
/// few that may touch it without testing the box of every piece: each area is drawn in every band that it crosses, and
/// scattered changes, like falling snow, make many small areas.
/// </summary>
/// <remarks>
/// A strip holds a bit for each piece. The pieces that may touch an area are those in a strip of rows that it crosses
/// and in a strip of columns that it crosses; their bits come out in drawing order. It is made on the game's thread
/// before the bands start, which then only read it.
/// </remarks>
internal sealed class PieceIndex
{
    /// <summary>In pixels: narrower strips find fewer pieces that do not touch, at more words to join.</summary>
    private const int Strip = 32;

    /// <summary>Beyond this many words of bits, an area's candidates would not fit on the stack, and every piece is tested.</summary>
    public const int MaxWords = 64;

    private ulong[] _rows = [];
    private ulong[] _columns = [];
    private int _rowStrips;
    private int _columnStrips;
    private SKSizeI _size;

    private bool _isIndexed;

    /// <summary>The pieces indexed.</summary>
    public Pieces Pieces { get; private set; } = new();

    /// <summary>
    /// How many words of bits the pieces take: the length of the candidates that <see cref="Find"/> fills; none while
    /// there are too many.
    /// </summary>
    public int Words { get; private set; }

    /// <summary>Indexes the pieces of a frame on a screen of the given size.</summary>
    public void Build(Pieces pieces, SKSizeI size)
    {
        Pieces = pieces;
        Words = (pieces.Count + 63) / 64;
        _isIndexed = Words <= MaxWords && size.Width > 0 && size.Height > 0;
        if (!_isIndexed)
        {
            Words = 0;
            return;
        }

        _size = size;
        (_rowStrips, _columnStrips) = (size.Height / Strip + 1, size.Width / Strip + 1);
        Renew(ref _rows, _rowStrips * Words);
        Renew(ref _columns, _columnStrips * Words);

        for (var index = 0; index < pieces.Count; index++)
        {
            var box = pieces[index].Box;
            var (word, bit) = (index >> 6, 1UL << (index & 63));

            // A box turned inside out may still pass a test of overlap, so it is found everywhere.
            if (box.Left > box.Right || box.Top > box.Bottom)
            {
                Mark(_rows, 0, _rowStrips - 1, word, bit);
                Mark(_columns, 0, _columnStrips - 1, word, bit);
            }
            else if (box.Right > 0 && box.Left < size.Width && box.Bottom > 0 && box.Top < size.Height)
            {
                Mark(_rows, StripOf(box.Top, size.Height), StripOf(box.Bottom, size.Height), word, bit);
                Mark(_columns, StripOf(box.Left, size.Width), StripOf(box.Right, size.Width), word, bit);
            }
        }
    }

    /// <summary>
    /// Sets the bit of every piece whose box may overlap an area of the screen, and maybe of a few more, but of none that
    /// does not lie in a strip of rows and one of columns that the area crosses.
    /// </summary>
    /// <param name="candidates"><see cref="Words"/> long, overwritten.</param>
    /// <returns>
    /// False where it cannot tell, for an area beyond the screen or a frame of too many pieces: then every piece is to be
    /// tested.
    /// </returns>
    public bool Find(SKRect area, Span<ulong> candidates, Span<ulong> scratch)
    {
        if (!_isIndexed || !(area.Left >= 0 && area.Top >= 0 && area.Right <= _size.Width && area.Bottom <= _size.Height &&
                                area.Left <= area.Right && area.Top <= area.Bottom))
            return false;

        Join(_rows, StripOf(area.Top, _size.Height), StripOf(area.Bottom, _size.Height), candidates);
        Join(_columns, StripOf(area.Left, _size.Width), StripOf(area.Right, _size.Width), scratch);
        for (var word = 0; word < Words; word++)
            candidates[word] &= scratch[word];
        return true;
    }

    /// <summary>The next piece at or after <paramref name="from"/> whose bit is set, or -1.</summary>
    public static int Next(ReadOnlySpan<ulong> candidates, int from)
    {
        var word = from >> 6;
        if (word >= candidates.Length)
            return -1;

        var bits = candidates[word] & (~0UL << (from & 63));
        while (bits == 0)
        {
            if (++word == candidates.Length)
                return -1;
            bits = candidates[word];
        }

        return word << 6 | BitOperations.TrailingZeroCount(bits);
    }

    /// <summary>The strip that a line lies in, those before and after the screen counting as its first and last.</summary>
    private static int StripOf(float line, int length) => (int)MathF.Floor(Math.Clamp(line, 0, length) / Strip);

    private static void Renew(ref ulong[] bits, int length)
    {
        if (bits.Length < length)
            bits = new ulong[length];
        Array.Clear(bits, 0, length);
    }

    private void Mark(ulong[] strips, int first, int last, int word, ulong bit)
    {
        for (var strip = first; strip <= last; strip++)
            strips[strip * Words + word] |= bit;
    }

    private void Join(ulong[] strips, int first, int last, Span<ulong> into)
    {
        strips.AsSpan(first * Words, Words).CopyTo(into);
        for (var strip = first + 1; strip <= last; strip++)
        {
            var row = strips.AsSpan(strip * Words, Words);
            for (var word = 0; word < Words; word++)
                into[word] |= row[word];
        }
    }
}
