/*
 * Sprites are checked here from loading to the pixels on screen, and for how long those pixels are
 * kept. Most tests load a scene through a windowless host, draw a frame and probe single points
 * for their colour; errors are collected from the host and checked, not thrown. Loading, stepping
 * and drawing are separate calls, and the tests of bad art and of pixel lifetime depend on which
 * of them has run. The nine-slice seam test goes without a scene: it records one stretched
 * picture, replays it by two painters and scans the alpha of both results.
 */
using SkiaSharp;
using static Furlo.Engine.Tests.Rendering.Picture;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>
/// Points given to a frame are screen pixels from its middle, x to the right and y up, so a sprite
/// at -5 units is looked for at -5 * Sprite.PixelsPerUnit.
/// </summary>
public sealed class SpriteTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance of the class for each test and disposes it afterwards, so no two
    /// tests share a host.
    /// </summary>
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_origin_of_the_drawing_sits_on_the_object_and_flips_turn_about_it()
    {
        var shapes = _host.Load(scene => scene.AddSprite(Shapes));
        var frame = _host.Draw();
        frame.Shows(Red, -50, -50);
        frame.Shows(Blue, 1, 1);
        // The blue corner is an L whose arms are 100 thick, 400 long across the top and 300 high.
        // (398, 250) is just within the end of the top arm, and (102, 198) just outside the inner
        // bend at (100, 200).
        frame.Shows(Blue, 398, 250);
        frame.Shows(Color.Black, 102, 198);

        // Mirrored about the object, not about the middle of the picture, the red at x = -50 lands
        // at 50, and the bounds must turn with it.
        shapes.FlipX = true;
        _host.Draw().Shows(Red, 50, -50);
        Assert.Equal(-9, shapes.Bounds.Min.X, 0.01f);
    }

    [Fact]
    public void Bad_art_is_one_error_that_names_it_and_the_rest_is_still_drawn()
    {
        _host.Load(scene =>
        {
            scene.AddSprite("test/nothing");
            scene.AddSprite(Sprite.Load(Shapes).Element("tail"));
            scene.AddSprite("test/torn");
            scene.AddSprite(Square);
        });
        // Only the missing picture and the missing element fail on loading. Taking their errors
        // here leaves the list empty for the check after drawing.
        Assert.Collection(
            _host.TakeErrors(),
            error => Assert.Contains("test/nothing", error.ToString()),
            error => Assert.Contains("tail", error.ToString()));

        _host.Draw();
        // Torn art is found out when its pixels are wanted. It is drawn twice and must still give
        // one error, not one a frame.
        _host.Draw().Shows(Color.White);
        Assert.Contains("test/torn", Assert.Single(_host.TakeErrors()).ToString());
    }

    [Fact]
    public void Pixels_are_made_only_for_drawing_and_last_while_some_scene_uses_them()
    {
        var first = _host.Load(scene => { scene.AddSprite(Square); }, LoadMode.Single);
        var second = _host.Load(scene => { scene.AddSprite(Square).Inactive(); }, LoadMode.Additive);
        var art = Sprite.Load(Square).Artwork;
        // A step without a draw lists the picture for the screen but must not make its pixels.
        _host.Step();
        Assert.Single(ScreenContents.Pictures());
        Assert.False(art.HoldsPixels);

        _host.Draw();
        // The second scene holds the same art only on an inactive object, and that use alone must
        // keep the pixels.
        SceneManager.Unload(first);
        _host.Step(2);
        Assert.True(art.HoldsPixels);

        SceneManager.Unload(second);
        _host.Step(2);
        Assert.False(art.HoldsPixels);
    }

    [Fact]
    public void A_scene_lets_go_of_the_pixels_it_cannot_show_soon_and_keeps_those_it_may_and_makes_them_again_if_drawn()
    {
        // A screen across or down from the middle lies beyond the edge, within a screen of it; two and a half, beyond that.
        var (screen, screenDown) = (Screen.Width / Sprite.PixelsPerUnit, Screen.Height / Sprite.PixelsPerUnit);
        ArtLibrary.Current.PreparesAhead = true;
        SpriteRenderer shown = null!, near = null!, hiddenNear = null!, far = null!;
        var scene = _host.Load(scene =>
        {
            // Each renderer has a picture of its own, so HoldsPixels on one says nothing of
            // another; a shared picture would be kept by whichever was nearest.
            shown = scene.AddSprite(Square, at: new(-5, 0)).Tinted(Green);
            near = scene.AddSprite(Frame, at: new(screen, 0));
            hiddenNear = scene.AddSprite(Bubble, at: new(0, -screenDown));
            hiddenNear.Enabled = false;
            far = scene.AddSprite(Shapes, at: new(2.5f * screen, 0));
        });
        _host.Draw();
        _host.Draw();
        Assert.All(new[] { shown, near, hiddenNear, far }, renderer => Assert.True(renderer.Sprite!.Artwork.HoldsPixels));

        Assert.Equal(1, FarPictures.LetGo(scene));
        Assert.True(shown.Sprite!.Artwork.HoldsPixels);
        Assert.True(near.Sprite!.Artwork.HoldsPixels);
        Assert.True(hiddenNear.Sprite!.Artwork.HoldsPixels);
        Assert.False(far.Sprite!.Artwork.HoldsPixels);
        _host.Draw().Shows(Green, -5 * Sprite.PixelsPerUnit);

        // Back in the middle, the picture must show in the very next frame, though its pixels were
        // let go.
        far.Transform.Position = default;
        var frame = _host.Draw();
        frame.Shows(Red, -50, -50);
        frame.Shows(Blue, 1, 1);
        frame.Shows(Green, -5 * Sprite.PixelsPerUnit);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void Art_stays_sharp_when_it_or_the_screen_grows(int screenScale, int objectScale)
    {
        var shapes = _host.Load(scene => scene.AddSprite(Shapes));
        _host.Draw();

        Screen.Resize(1280 * screenScale, 720 * screenScale);
        shapes.Scaled(objectScale);
        var frame = _host.Draw();
        // The inner edge of the L, at x = 100, comes to 300 at three times the size: 299 is the
        // last blue column and 300 is already black. Pixels kept from the first, smaller draw and
        // stretched would blur that edge.
        frame.Shows(Blue, 299, 100);
        frame.Shows(Color.Black, 300, 100);
    }

    [Fact]
    public void A_picture_drawn_small_stays_in_the_frame_in_which_a_larger_copy_asks_for_sharper_pixels()
    {
        _host.Load(scene =>
        {
            scene.AddSprite(Square, at: new(-5, 0)).Color = Red;
            scene.AddSprite(Square, at: new(5, 0)).Scaled(3);
        });

        // There is no earlier draw to warm up, so both sizes are first asked for within this one
        // frame.
        var frame = _host.Draw();
        frame.Shows(Red, -5 * Sprite.PixelsPerUnit);
        frame.Shows(Color.White, 5 * Sprite.PixelsPerUnit + 140);
    }

    [Fact]
    public void A_nine_sliced_picture_keeps_its_border_and_a_filled_one_stops_at_its_level()
    {
        var image = _host.Load(scene => scene.AddCanvas("Hud").SceneObject.AddImage(Frame, size: new(600, 200)));
        var frame = _host.Draw();
        // The box reaches 300 across and 100 up from the middle. Red must hold 7 pixels in from
        // the right edge, and blue must have begun 15 in and 13 down.
        frame.Shows(Red, 293, 0);
        frame.Shows(Blue, 285, 87);

        (image.Fill, image.FillFrom) = (0.25f, FillFrom.Bottom);
        // A quarter of the 200 height fills from -100 up to -50, so -53 is still blue and -47 is
        // bare.
        frame = _host.Draw();
        frame.Shows(Blue, 0, -53);
        frame.Shows(Color.Black, 0, -47);
    }

    /// <summary>
    /// A fully covered pixel drawn twice at full opacity stays at 255 and hides the fault; the
    /// cases at half opacity bring it out.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1160f, 262f, 1f)]
    [InlineData(1.5f, 1160.25f, 261.5f, 1f)]
    [InlineData(1.25f, 700.5f, 300.3f, 1f)]
    [InlineData(2.25f, 901.1f, 250.7f, 1f)]
    [InlineData(1.5f, 1160f, 262f, 0.5f)]
    [InlineData(1.25f, 700.5f, 300.3f, 0.5f)]
    public void A_nine_sliced_picture_shows_no_seam_where_its_pieces_meet(float scale, float x, float y, float opacity)
    {
        // Across, the museum's hint at 2560×1080 (the first case) put the seams between pieces on half pixels, where
        // the pieces each side could both miss the column between them, or both cover it.
        var bubble = Sprite.Load(Bubble);
        // The negative scale turns y, which runs up in the drawing, to run down as on the canvas.
        // In the first case the left edge falls at 1160 - 235 * 1.5 = 807.5, half way through a
        // column.
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(x, y);
        var tint = Color.White with { A = opacity };
        using var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = tint, ToPixels = toPixels };
        recorder.Stretch(bubble, new Rect(-235, -62, 470, 124), 1);

        var info = new SKImageInfo(1600, 500, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var bySkia = new SKBitmap(info);
        using var byFill = new SKBitmap(info);
        using (var canvas = new SKCanvas(bySkia))
            recorder.PaintAll(canvas);
        using (var canvas = new SKCanvas(byFill))
            recorder.PaintAll(canvas, new(byFill.GetPixels(), byFill.RowBytes, info.Size));

        // Drawn on nothing, the box is evenly opaque within its rounded edges, which fade outwards: a pixel fainter than
        // its neighbours on both sides, across or down, is a gap between pieces; faded, one stronger than both is a
        // column or row drawn twice.
        foreach (var (path, drawn) in new[] { ("Skia", bySkia), ("the fill", byFill) })
        {
            // The outermost rows and columns are left out because each pixel is compared with its
            // four neighbours.
            for (var row = 1; row < info.Height - 1; row++)
            {
                for (var column = 1; column < info.Width - 1; column++)
                {
                    var alpha = drawn.GetPixel(column, row).Alpha;
                    var (left, right) = (drawn.GetPixel(column - 1, row).Alpha, drawn.GetPixel(column + 1, row).Alpha);
                    var (above, below) = (drawn.GetPixel(column, row - 1).Alpha, drawn.GetPixel(column, row + 1).Alpha);
                    var (across, down) = (Math.Min(left, right), Math.Min(above, below));
                    // Along a seam the neighbours share its faintness, so the larger of the two
                    // directions decides: 120 between 255 and 255 across fails even if the pixels
                    // above and below are 120 too. On a fading edge the fainter neighbour in each
                    // pair keeps the limit low. The 8 leaves room for rounding.
                    Assert.True(alpha + 8 >= Math.Max(across, down),
                        $"By {path}, ({column}, {row}) has alpha {alpha} between {across} across and {down} down.");
                    var (acrossMost, downMost) = (Math.Max(left, right), Math.Max(above, below));
                    // At half opacity a pixel is about 128, and drawn twice about 192. Its
                    // neighbours across stay at 128, so it passes their limit of 136 and fails,
                    // whatever the pixels along the doubled column hold.
                    Assert.True(alpha <= Math.Min(acrossMost, downMost) + 8,
                        $"By {path}, ({column}, {row}) has alpha {alpha} over {acrossMost} across and {downMost} down.");
                }
            }
        }
    }

    [Fact]
    public void An_element_is_drawn_alone_in_its_place_and_gives_its_outline()
    {
        var corner = _host.Load(scene => scene.AddSprite(Sprite.Load(Shapes).Element("corner"))).Sprite!;
        var frame = _host.Draw();
        frame.Shows(Blue, 398, 250);
        // The whole drawing has its red disc here, so black shows that the rest was left out.
        frame.Shows(Color.Black, -50, -50);

        Vector2[] corners = [new(0, 300), new(400, 300), new(400, 200), new(100, 200), new(100, 0), new(0, 0)];
        var outline = Assert.Single(corner.Outlines).Select(point => Vector2.Round(point * Sprite.PixelsPerUnit)).ToList();
        Assert.All(corners, point => Assert.Contains(point, outline));
        // All six corners have been found, so this allows at most one point more.
        Assert.InRange(outline.Count, 6, 7);
    }

    [Fact]
    public void Elements_loaded_together_are_those_loaded_alone_in_the_order_asked()
    {
        var drawing = Sprite.Load(Shapes);
        var together = drawing.Elements("corner", "tail", "disc");
        // A missing element costs one error but keeps its place in the result, with no outlines,
        // so the ones after it don't shift.
        Assert.Contains("tail", Assert.Single(_host.TakeErrors()).ToString());

        Assert.Equal([drawing.Element("corner"), drawing.Element("tail"), drawing.Element("disc")], together);
        Assert.Empty(together[1].Outlines);
        Assert.InRange(together[0].Outline.Length, 6, 7);
        var disc = Assert.Single(together[2].Outlines);
        // The disc is centred on (-50, -50) with a radius near 40, and every traced point must
        // keep to that ring.
        Assert.All(disc, point => Assert.InRange(Vector2.Distance(point * Sprite.PixelsPerUnit, new(-50, -50)), 38, 41));
    }

    [Fact]
    public void Outlines_traced_in_the_background_are_those_of_the_elements_loaded_later()
    {
        // The list asks for each element the drawing has and one it lacks, which must be reported
        // here as it is when loaded directly.
        Sprite.TraceInBackground(Shapes, drawing => [.. drawing.ElementIds, "tail"]);
        Assert.Contains("tail", Assert.Single(_host.TakeErrors()).ToString());

        var (corner, disc) = (Sprite.Load(Shapes).Element("corner"), Sprite.Load(Shapes).Element("disc"));
        Assert.InRange(corner.Outline.Length, 6, 7);
        Assert.Contains(new Vector2(400, 200), corner.Outline.Select(point => Vector2.Round(point * Sprite.PixelsPerUnit)));
        Assert.InRange(Assert.Single(disc.Outlines).Length, 8, 400);
    }
}
