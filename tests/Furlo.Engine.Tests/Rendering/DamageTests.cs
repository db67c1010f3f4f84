/*
 * Checks how changed boxes are gathered into the areas of the screen to redraw. Each test hands
 * its boxes to Gather or GatherIn, which runs one new Damage through Begin, Add and End and
 * returns its Areas, so no state passes between tests. The plain mode is held to a few covering
 * areas or the whole screen, the tiled mode to covering each changed pixel exactly once.
 */
using SkiaSharp;

namespace Furlo.Engine.Tests.Rendering;

public sealed class DamageTests
{
    private static readonly SKRect Screen = new(0, 0, 1000, 1000);

    [Fact]
    public void Boxes_are_cut_to_the_screen_in_whole_pixels_and_those_inside_others_go()
    {
        // The first box is cut at the left edge and rounded outwards: 10.5 goes down to 10 and
        // 100.2 up to 101. The second lies inside it, the third starts beyond the right edge at
        // 1000, and the empty one adds nothing.
        var areas = Gather(new(-50, 10.5f, 100.2f, 60), new(20, 20, 40, 40), new(2000, 0, 2100, 100), SKRect.Empty);
        Assert.Equal([new SKRect(0, 10, 101, 60)], areas);
    }

    [Fact]
    public void Boxes_join_where_it_costs_nothing_and_far_ones_stay_apart()
    {
        // Two halves of one square, and a box in the far corner.
        var areas = Gather(new(0, 0, 50, 100), new(50, 0, 100, 100), new(900, 900, 950, 950));
        Assert.Equal([new SKRect(0, 0, 100, 100), new SKRect(900, 900, 950, 950)], areas);
    }

    [Fact]
    public void Many_boxes_become_a_few_that_cover_them_all()
    {
        // Steps of 31 and 29 between boxes 20 wide leave gaps, so none touch and joining them must
        // take in unchanged pixels.
        var boxes = Enumerable.Range(0, 30).Select(index => SKRect.Create(index * 31, index * 29, 20, 20)).ToArray();
        var areas = Gather(boxes);
        Assert.InRange(areas.Count, 1, 6);
        Assert.All(boxes, box => Assert.Contains(areas, area => area.Contains(box)));
    }

    [Fact]
    public void When_most_of_the_screen_changed_or_small_changes_are_everywhere_it_is_drawn_whole()
    {
        // The two bands cover 400 and 300 rows of 1000, 70% of the screen.
        Assert.Equal([Screen], Gather(new(0, 0, 1000, 400), new(0, 500, 1000, 800)));

        // Forty boxes of 100 pixels are only 0.4% of the screen, so it is their spread over eight
        // columns and five rows that counts here.
        var scattered = Enumerable.Range(0, 40).Select(index => SKRect.Create(index % 8 * 120, index / 8 * 190, 10, 10));
        Assert.Equal([Screen], Gather([.. scattered]));
    }

    [Fact]
    public void In_tiles_scattered_boxes_stay_apart_and_every_pixel_of_them_is_drawn_once()
    {
        // The fixed seed gives the same boxes on every run, so a failure can be repeated.
        var random = new Random(7);
        for (var round = 0; round < 50; round++)
        {
            var boxes = Enumerable.Range(0, random.Next(1, 200))
                .Select(_ => SKRect.Create(random.Next(-20, 1000), random.Next(-20, 1000), random.Next(1, 40), random.Next(1, 40)))
                .ToArray();
            var areas = GatherIn(true, boxes);

            var covered = new int[1000, 1000];
            foreach (var area in areas)
                for (var x = (int)area.Left; x < area.Right; x++)
                    for (var y = (int)area.Top; y < area.Bottom; y++)
                        covered[x, y]++;
            // Exactly one is asked for: zero means a changed pixel was missed, two that areas
            // overlap.
            Assert.All(boxes, box =>
            {
                var inside = SKRect.Intersect(box, Screen);
                for (var x = (int)MathF.Floor(inside.Left); x < inside.Right; x++)
                    for (var y = (int)MathF.Floor(inside.Top); y < inside.Bottom; y++)
                        Assert.True(covered[x, y] == 1, $"({x}, {y}) of {box} is drawn {covered[x, y]} times");
            });
        }
    }

    private static List<SKRect> Gather(params SKRect[] boxes) => GatherIn(false, boxes);

    private static List<SKRect> GatherIn(bool inTiles, SKRect[] boxes)
    {
        var damage = new Damage(inTiles);
        damage.Begin(Screen);
        foreach (var box in boxes)
            damage.Add(box);
        damage.End();
        return damage.Areas;
    }
}
