/*
 * Tests PieceIndex against a plain overlap test of every piece. Boxes supplies rectangles,
 * PiecesAt turns them into recorded pieces, and Build indexes those for one screen size; Find then
 * marks candidates as bits, which Next walks in ascending order. Candidates may include pieces
 * that miss the area, but may not leave out one that overlaps it. Where Find returns false, the
 * index gives no answer.
 */
using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>An area finds, through the index, every piece whose box overlaps it, each once and in drawing order.</summary>
public sealed class PieceIndexTests
{
    /// <summary>
    /// Hides the engine's own Screen within this class, so the tests don't depend on the window's
    /// size.
    /// </summary>
    private static readonly SKSizeI Screen = new(300, 200);

    /// <summary>Lines on either side of the strips' edges, the screen's own included.</summary>
    private static readonly float[] Lines = [0, 1, 30, 31, 32, 33, 34, 63, 64, 65, 95.5f, 96, 97, 150, 190, 191, 192, 193, 200, 270, 288, 299, 300];

    [Fact]
    public void Every_piece_that_overlaps_an_area_is_found_once_and_in_order_wherever_the_edges_lie()
    {
        var pieces = PiecesAt(Boxes());
        var index = new PieceIndex();
        index.Build(pieces, Screen);
        Assert.True(pieces.Count > 128, "the pieces span three words of bits");

        // Both buffers are sized from Words, so they can only be made after Build, and they serve
        // each area in turn without being cleared here.
        var (candidates, scratch) = (new ulong[index.Words], new ulong[index.Words]);
        var (areas, fewest) = (0, int.MaxValue);
        foreach (var (top, bottom) in Spans(Lines, Screen.Height))
        {
            foreach (var (left, right) in Spans(Lines, Screen.Width))
            {
                var area = new SKRect(left, top, right, bottom);
                Assert.True(index.Find(area, candidates, scratch));

                var found = new List<int>();
                for (var at = PieceIndex.Next(candidates, 0); at >= 0; at = PieceIndex.Next(candidates, at + 1))
                    found.Add(at);

                Assert.True(found.SequenceEqual(found.Distinct().Order()), $"{area}: out of order or twice");
                // Only misses fail here; the check on the fewest found is what stops an index that
                // simply returns everything.
                var missed = Enumerable.Range(0, pieces.Count).Where(at => pieces[at].Box.IntersectsWith(area)).Except(found);
                Assert.True(!missed.Any(), $"{area}: missed {string.Join(", ", missed.Select(at => pieces[at].Box))}");
                (areas, fewest) = (areas + 1, Math.Min(fewest, found.Count));
            }
        }

        Assert.True(areas > 100);
        Assert.True(fewest < pieces.Count / 4, $"a small area still finds {fewest} of {pieces.Count} pieces");
    }

    [Fact]
    public void Areas_beyond_the_screen_and_frames_of_too_many_pieces_are_left_to_testing_every_piece()
    {
        var index = new PieceIndex();
        index.Build(PiecesAt(Boxes()), Screen);
        var (candidates, scratch) = (new ulong[index.Words], new ulong[index.Words]);
        Assert.False(index.Find(new SKRect(-1, 0, 20, 20), candidates, scratch));
        Assert.False(index.Find(new SKRect(0, 0, 20, 201), candidates, scratch));

        // One piece more than MaxWords words have bits for. The boxes all lie on the screen, so
        // only their number can make Find refuse.
        var many = Enumerable.Range(0, PieceIndex.MaxWords * 64 + 1).Select(at => new SKRect(at % 290, 10, at % 290 + 4, 14));
        index.Build(PiecesAt(many), Screen);
        Assert.Equal(0, index.Words);
        Assert.False(index.Find(new SKRect(0, 0, 20, 20), [], []));
    }

    /// <summary>
    /// Small boxes whose edges lie about the strips' edges, on whole pixels and between, long thin ones across them, some
    /// beyond the screen and one turned inside out.
    /// </summary>
    private static IEnumerable<SKRect> Boxes()
    {
        for (var at = 0; at < 120; at++)
        {
            // For example, 1 gives x = 37 - 10 + 0.25 = 27.25 and y = 23 - 10 + 0.5 = 13.5, in a
            // box 1.5 wide and high.
            var (x, y) = (at * 37 % 320 - 10 + at % 4 * 0.25f, at * 23 % 220 - 10 + at % 3 * 0.5f);
            yield return new SKRect(x, y, x + at % 5 + 0.5f, y + at % 3 + 0.5f);
        }

        yield return new SKRect(200, 150, 190, 140);

        yield return new SKRect(-50, 95, 350, 97);
        yield return new SKRect(31, -40, 33, 240);
        yield return new SKRect(299, 199, 310, 210);
        yield return new SKRect(-20, -20, -5, -5);
        yield return new SKRect(0, 0, 300, 200);
        // Squares two pixels wide centred on multiples of 32, in rows at y = 0 and y = 96: 13
        // gives 95 to 97 both ways.
        for (var at = 0; at < 20; at++)
            yield return new SKRect(32 * (at % 10) - 1, 32 * (at / 10 * 3) - 1, 32 * (at % 10) + 1, 32 * (at / 10 * 3) + 1);
    }

    /// <summary>The pieces of steps that each touch one box, in pixels: triangles, which touch what they are given to reach.</summary>
    private static Pieces PiecesAt(IEnumerable<SKRect> boxes)
    {
        using var steps = new StepRecorder();
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0, 0), new(1, 0), new(0, 1)], null, null);
        var pieces = new Pieces();
        foreach (var box in boxes)
        {
            // Reach must be set before the draw, since it, not the shared unit triangle, gives the
            // piece its box. Cutting after each draw keeps the boxes in separate pieces, in the
            // order given.
            steps.Reach = box;
            steps.DrawTriangles(triangles, Matrix3x2.Identity, texture: null);
            pieces.Cut(steps);
        }

        return pieces;
    }

    /// <summary>
    /// Pairs are never empty or reversed. Lines gives 171 spans within a height of 200 and 253
    /// within a width of 300.
    /// </summary>
    private static IEnumerable<(float From, float To)> Spans(float[] lines, int length) =>
        from first in lines
        from last in lines
        where first < last && last <= length
        select (first, last);
}
