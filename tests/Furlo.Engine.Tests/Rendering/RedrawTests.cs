using SkiaSharp;
using System.Runtime.InteropServices;
using static Furlo.Engine.Tests.Rendering.Picture;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>A live surface draws again only what changed, and must still show what a whole frame would.</summary>
public sealed class RedrawTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly RasterSurface _live = new(isLive: true);
    private readonly RasterSurface _whole = new(isLive: true);

    public void Dispose()
    {
        _live.Dispose();
        _whole.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Window sizes, odd and even, from 300 to 1200 pixels high and from narrower than 4:3 to beyond the widest shape,
    /// where bars stand beside the picture: pictures that move land on every fraction of a pixel, and some within a pixel
    /// of their own size.
    /// </summary>
    public static TheoryData<int, int> Sizes => new()
    {
        { 1280, 720 }, { 900, 400 }, { 900, 401 }, { 901, 399 }, { 1000, 400 }, { 640, 300 }, { 1100, 301 },
        { 533, 450 }, { 800, 600 }, { 1024, 768 }, { 1367, 767 }, { 960, 900 }, { 1200, 1001 }, { 1920, 1200 },
        { 1600, 1199 }, { 2560, 1080 }, { 1000, 331 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Frames_drawn_over_the_last_one_show_what_a_whole_frame_shows(int width, int height)
    {
        Screen.Resize(width, height);
        SpriteRenderer under = null!, over = null!, gone = null!;
        Image clipped = null!;
        SceneObject root = null!;
        _host.Load(built =>
        {
            built.AddCamera();
            root = built.Add("Root");
            under = root.AddSprite(Shapes, new(-3, 0), order: 1);
            over = root.AddSprite(Square, new(-2, 1), order: 2).Tinted(Green).Scaled(3);
            gone = root.AddSprite(Square, new(6, -2), order: 3).Tinted(Blue).Scaled(2);
            built.Add("Mask").With(new SpriteMask { Sprite = Sprite.Load(Shapes) }).SceneObject
                .AddSprite(Square, order: 4).Tinted(Red).Scaled(10);
            var hud = built.AddCanvas("Hud").SceneObject;
            clipped = hud.AddRect("Clip", new(200, 100), new(-400, -200)).With(new RectClip()).SceneObject
                .AddImage(Frame, size: new(300, 300));
        });

        _host.Step();
        _live.Draw();
        Assert.Equal(1, _live.Drawn);

        // Art may come in sharper over the first frames.
        Settle(_live);
        Matches("nothing changed");
        Assert.Equal(0, _live.Drawn);

        under.Transform.LocalPosition += new Vector3(0.37f, -0.2f, 0);
        Matches("moved beneath another");
        Assert.InRange(_live.Drawn, 0.01f, 0.5f);

        over.Color = Red with { A = 0.5f };
        Matches("tinted and faded");

        gone.SceneObject.Active = false;
        Matches("switched off");

        clipped.Transform.LocalPosition += new Vector3(60, 40, 0);
        Matches("moved inside a clip");

        root.AddSprite(Square, new(1, 1), order: 2).Tinted(Blue);
        Matches("added between others");

        Camera.Main!.Background = Green;
        Matches("new background");
        Assert.Equal(1, _live.Drawn);

        // A live frame does not wait for sharper art at the new size, which the steps after it then bring in. A whole
        // frame waits for it, so that on a busy machine it has come in, however long it took, before those steps.
        Screen.Resize(640, 480);
        _host.Step();
        _live.Draw();
        _host.Draw();
        for (var frame = 0; frame < 3; frame++)
        {
            _host.Step();
            _live.Draw();
        }

        Matches("new size");
    }

    [Fact]
    public void What_moves_beneath_an_opaque_picture_is_not_drawn_again()
    {
        SpriteRenderer under = null!, cover = null!;
        _host.Load(built =>
        {
            built.AddCamera();
            under = built.AddSprite(Square, order: 1).Tinted(Red).Scaled(0.5f);
            cover = built.AddSprite(Square, order: 2).Tinted(Blue).Scaled(5);
        });
        Matches("first frame");
        for (var frame = 0; frame < 10 && _live.Drawn > 0; frame++)
            Matches("settling");

        under.Transform.LocalPosition += new Vector3(0.6f, 0.3f, 0);
        Matches("moved beneath");
        Assert.Equal(0, _live.Drawn);

        // Half out from under its edge, only what shows is drawn again.
        under.Transform.LocalPosition = new Vector3(5.6f, 0, 0);
        Matches("half out");
        var halfOut = _live.Drawn;
        Assert.InRange(halfOut, 0.0001f, 0.02f);

        under.Transform.LocalPosition = new Vector3(5.6f, 0.5f, 0);
        cover.Color = Blue with { A = 0.5f };
        Matches("seen through");
        Assert.True(_live.Drawn > 0.2f, $"The faded cover hides nothing, but only {_live.Drawn} was drawn again.");
    }

    /// <summary>
    /// Beneath a large glow that keeps changing, the pieces that stand still are kept in a backdrop, which must be drawn
    /// again where they change in their turn, and let go when they change much. On several threads, each band draws the
    /// backdrop again in its own rows before it copies them: a band that copied rows another was drawing would show
    /// them half drawn. A piece above the glow hides nothing in the backdrop, since it may move away.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Pieces_kept_beneath_a_changing_glow_show_what_a_whole_frame_shows_as_they_change(int threads)
    {
        using var surface = new RasterSurface(isLive: true, threads);
        var beneath = new SpriteRenderer[5];
        SpriteRenderer glow = null!;
        SceneObject cover = null!;
        _host.Load(built =>
        {
            built.AddCamera();
            beneath[0] = built.AddSprite(Square, order: 1).Tinted(Blue).Scaled(8);
            for (var index = 1; index < beneath.Length; index++)
                beneath[index] = built.AddSprite(Square, new(2 * index - 5, index % 2), order: index + 1).Tinted(Red).Scaled(1.5f);
            glow = built.AddSprite(Square, order: beneath.Length + 1).Tinted(Green with { A = 0.4f }).Scaled(7);
            cover = built.AddCanvas("Hud").SceneObject.AddRect("Cover", new(240, 240), new(-45, 0)).With(new Image { Color = Blue }).SceneObject;
        });
        Matches("first frame", surface);

        // Long enough for the pieces beneath to be held steady, and then some.
        for (var frame = 0; frame < 45; frame++)
        {
            glow.Transform.LocalAngle += 3;
            Matches($"glow turning, frame {frame}", surface);
        }

        // Each change beneath spans rows that the bands divide.
        for (var frame = 0; frame < 6; frame++)
        {
            beneath[1].Transform.LocalPosition += new Vector3(0.3f, -0.45f, 0);
            beneath[3].Color = (frame % 2 == 0 ? Green : Blue) with { A = 0.7f };
            beneath[4].Transform.LocalScale *= 1.1f;
            glow.Transform.LocalAngle += 3;
            Matches($"changed beneath the glow, frame {frame}", surface);
        }

        // Changed while the cover hid it, and then left alone while the cover moves away.
        for (var frame = 0; frame < 4; frame++)
        {
            if (frame < 2)
                beneath[2].Color = frame == 0 ? Green : Blue;
            else if (frame == 2)
                cover.Transform.LocalPosition += new Vector3(0, -300, 0);
            glow.Transform.LocalAngle += 3;
            Matches($"uncovered beneath the glow, frame {frame}", surface);
        }

        for (var frame = 0; frame < 3; frame++)
        {
            beneath[0].Transform.LocalPosition += new Vector3(1.3f, 0.7f, 0);
            glow.Transform.LocalAngle += 3;
            Matches($"moved much beneath the glow, frame {frame}", surface);
        }
    }

    [Fact]
    public void What_turns_on_an_opaque_plate_shows_what_a_whole_frame_shows_within_the_plate_and_beyond_it()
    {
        using var shared = new RasterSurface(isLive: true, threads: 4);
        SpriteRenderer plate = null!, turning = null!;
        _host.Load(built =>
        {
            built.AddCamera();
            var root = built.Add("Root");
            root.AddSprite(Shapes, order: 0).Scaled(4);
            root.AddSprite(Frame, new(1, 1), order: 1).Scaled(2);
            plate = root.AddSprite(Square, new(0.5f, 0.2f), order: 2).Tinted(Green).Scaled(3.3f);
            turning = root.AddSprite(Shapes, new(0.6f, 0.1f), order: 3).Scaled(0.6f);
        });

        Settle(shared);

        // Within the plate, then growing out over its edge, where what lies beneath must show again; then with the plate
        // faded, so that it covers nothing.
        for (var frame = 0; frame < 24; frame++)
        {
            turning.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.07f);
            if (frame >= 8)
                turning.Transform.LocalScale *= 1.12f;
            if (frame == 16)
                plate.Color = Green with { A = 0.6f };
            Matches($"frame {frame}", shared, loneChannels: 8);
        }
    }

    /// <summary>Shrunk, as the map's cards are; moved by fractions of a pixel; and mirrored while it moves.</summary>
    public static TheoryData<float, float, float, float> Placements => new()
    {
        { 0.8627451f, 0.864f, 976, 548 },
        { 1, 1, 975.37f, 548.61f },
        { -1, 1, 1093.81f, 548.19f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_filtered_picture_cut_by_the_left_edge_of_an_area_shows_what_it_shows_whole(float scaleX, float scaleY, float left, float top)
    {
        // Fine stripes of colour and alpha, filtered: each pixel mixes several.
        var picture = Raster.Of(new SKRect(0, 0, 120, 50), 1, canvas =>
        {
            using var paint = new SKPaint();
            for (var x = 0; x < 120; x += 3)
            {
                paint.Color = new SKColor((byte)(x * 37), (byte)(x * 11), (byte)(255 - x), (byte)(120 + x));
                canvas.DrawRect(new SKRect(x, 0, x + 2, 50), paint);
            }
        });
        using var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = Color.White };
        recorder.ToPixels = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateTranslation(left, top);
        recorder.DrawRaster(picture, new Rect(0, -50, 120, 50), Color.White);

        var area = new SKRect(1008, 544, 1072, 608);
        using var whole = Replayed(recorder, Screen1280, new SKColor(0xFFF6CF96));
        using var part = Replayed(recorder, area, new SKColor(0xFFF6CF96));
        var differing = 0;
        for (var y = (int)area.Top; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.Left; x < (int)area.Right; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), part.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) > 0)
                    differing++;
            }
        }

        Assert.Equal(0, differing);
    }

    [Fact]
    public void A_turned_picture_with_empty_corners_touches_only_the_box_about_its_ink()
    {
        // A disc in a large square: turned by 45 degrees, the box about the whole square is twice its size.
        var disc = Raster.Of(new SKRect(0, 0, 400, 400), 1, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFE0A030) };
            canvas.DrawCircle(200, 200, 200, paint);
        });
        using var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = Color.White };
        recorder.ToPixels = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(-200, -200) *
            Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(640, 360);
        recorder.DrawRaster(disc, new Rect(0, -400, 400, 400), Color.White);

        var box = recorder.EndPiece().Box;
        Assert.InRange(box.Width, 400, 400 + 2 * 32 * MathF.Sqrt(2));
        Assert.InRange(box.Height, 400, 400 + 2 * 32 * MathF.Sqrt(2));

        // Whatever the pieces leave out is left as it was.
        using var whole = Replayed(recorder, Screen1280, new SKColor(0xFF406020));
        using var boxed = Replayed(recorder, box, new SKColor(0xFF406020));
        Assert.Equal(whole.Bytes, boxed.Bytes);
    }

    /// <summary>Still on whole pixels; moved by fractions; magnified and turned; mirrored and shrunk.</summary>
    public static TheoryData<bool, float, float, float> InkPlacements => new()
    {
        { true, 1, 0, 0 },
        { false, 1, 0, 0.37f },
        { false, 2.5f, 0.6f, 0.25f },
        { false, -0.8f, -0.3f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(InkPlacements))]
    public void A_picture_with_empty_margins_touches_only_the_box_about_its_ink(bool isStill, float scale, float turn, float shift)
    {
        // A small label-like picture, too small to be cut into pieces: most of it is empty texels about the ink.
        var label = Raster.Of(new SKRect(0, 0, 160, 120), 1, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xC0E0A030) };
            canvas.DrawCircle(90, 55, 18, paint);
            canvas.DrawRect(new SKRect(70.5f, 70, 104, 74.3f), paint);
        });
        using var recorder = new StepRecorder { Patience = Patience.UntilSharp, Tint = Color.White, IsStill = isStill };
        recorder.ToPixels = Matrix3x2.CreateScale(scale, -MathF.Abs(scale)) * Matrix3x2.CreateRotation(turn) *
            Matrix3x2.CreateTranslation(600 + shift, 300 + shift);
        recorder.DrawRaster(label, new Rect(0, 0, 160, 120), Color.White with { B = 0.7f });

        // The ink spans 38 texels each way, and filtering reads one more on each side.
        var box = recorder.EndPiece().Box;
        var reach = MathF.Max(1, MathF.Abs(scale)) * (38 + 2) * MathF.Sqrt(2) + 4;
        Assert.InRange(box.Width, 1, reach);
        Assert.InRange(box.Height, 1, reach);

        // Left to Skia, or filled by the engine's own code: what lies outside the box is left as it was.
        foreach (var fills in new[] { false, true })
        {
            using var whole = Replayed(recorder, Screen1280, new SKColor(0xFF406020), fills);
            using var boxed = Replayed(recorder, box, new SKColor(0xFF406020), fills);
            Assert.Equal(whole.Bytes, boxed.Bytes);
        }
    }

    [Fact]
    public void Particles_of_one_emitter_far_apart_mark_only_the_tiles_about_each()
    {
        // A steady jet across the screen: a few small particles along a long slant, all drawn by one renderer.
        _host.Load(built =>
        {
            built.AddCamera();
            built.AddSprite(Shapes, order: 0).Scaled(3);
            built.Add("Jet", new(-12, -5)).With(new ParticleEmitter
            {
                Rate = 3, Loops = true, PlaysOnEnable = true, Direction = 25, Cone = 0, Speed = 6, Lifetime = 4,
                Size = 0.3f, GrowIn = 0, FadeOut = 0,
            });
        });
        _host.Run(3);

        // The sharp art that a whole frame waits for comes in over the next live ones.
        for (var frame = 0; frame < 3; frame++)
        {
            _host.Step();
            _live.Draw();
            _host.Draw();
        }

        for (var frame = 0; frame < 5; frame++)
        {
            Matches($"frame {frame}");
            Assert.True(_live.Drawn is > 0.001f and < 0.05f, $"frame {frame}: {_live.Drawn}");
        }
    }

    [Fact]
    public void Scattered_small_changes_stay_small_and_large_ones_drawn_on_several_threads_show_the_same()
    {
        using var shared = new RasterSurface(isLive: true, threads: 4);
        var flakes = new List<SpriteRenderer>();
        SpriteRenderer turning = null!;
        _host.Load(built =>
        {
            built.AddCamera();
            var root = built.Add("Root");
            root.AddSprite(Shapes, order: 0).Scaled(3);
            root.AddSprite(Frame, new(4, 2), order: 1).Scaled(3);
            turning = root.AddSprite(Shapes, new(-2, 0), order: 2).Scaled(0.8f);
            for (var index = 0; index < 60; index++)
                flakes.Add(root.AddSprite(Square, new(index % 10 * 2.6f - 12, index / 10 * 1.7f - 5), order: 3).Tinted(Blue).Scaled(0.2f));
        });

        Settle(shared);

        // Sixty flakes falling: far more than the areas that boxes would be joined into.
        for (var frame = 0; frame < 5; frame++)
        {
            foreach (var flake in flakes)
                flake.Transform.LocalPosition += new Vector3(0.05f, -0.13f, 0);
            Matches("snow", shared);
            Assert.InRange(shared.Drawn, 0.005f, 0.2f);
        }

        // Turning over the pictures beneath: long enough that those are kept aside, and drawn in bands.
        for (var frame = 0; frame < 45; frame++)
        {
            turning.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f);
            flakes[frame % flakes.Count].Transform.LocalPosition += new Vector3(0, -0.2f, 0);
            Matches($"turning, frame {frame}", shared, loneChannels: 8);
            Assert.True(shared.Drawn is > 0.05f and < 0.75f, $"frame {frame}: {shared.Drawn}");
        }
    }

    /// <summary>
    /// Thirty-two to nine keeps the widest shape between bars at the sides; a portrait window the narrowest between bars
    /// above and below; a window a little wider than the widest shape is covered, and loses two rows at the top and
    /// three at the bottom.
    /// </summary>
    [Theory]
    [InlineData(3840, 1080, 2580, 1080)]
    [InlineData(720, 1280, 720, 540)]
    [InlineData(1290, 535, 1290, 540)]
    public void A_picture_in_its_window_is_drawn_again_where_it_changed_and_nothing_shows_on_the_bars(
        int width, int height, int pictureWidth, int pictureHeight)
    {
        Screen.Resize(width, height);
        Assert.Equal((pictureWidth, pictureHeight), (Screen.Width, Screen.Height));
        var (left, top) = (Screen.Left, Screen.Top);
        ScreenFit.BarColor = Blue;
        using var window = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        window.Erase(SKColors.White);
        using var shared = new RasterSurface(isLive: true, threads: 4);
        shared.DrawInto(window.GetPixels(), window.RowBytes, new SKSizeI(width, height));
        SpriteRenderer leaving = null!;
        _host.Load(built =>
        {
            built.AddCamera().Background = Green;
            built.AddSprite(Shapes, order: 0).Scaled(3);
            leaving = built.AddSprite(Square, new(-16, 0), order: 1).Tinted(Red).Scaled(2);
        });

        Settle(shared);
        for (var frame = 0; frame < 5; frame++)
        {
            var before = Pixels(shared);
            leaving.Transform.LocalPosition -= new Vector3(1.2f, 0, 0);
            Matches($"crossing the picture's edge, frame {frame}", shared);
            ChangedOnlyWithin(shared.DrawnAreas, before, Pixels(shared));
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels(shared)).ToArray();
        var onPicture = (int index) => index % width - left is var x && x >= 0 && x < pictureWidth
            && index / width - top is var y && y >= 0 && y < pictureHeight;
        var onBars = Enumerable.Range(0, pixels.Length).Where(index => !onPicture(index)).Select(index => pixels[index]).ToList();
        Assert.Equal(width * height - Math.Min(width, pictureWidth) * Math.Min(height, pictureHeight), onBars.Count);
        Assert.All(onBars, pixel => Assert.Equal(0xFF0000FFu, pixel));

        // What the window shows of the picture is the picture as drawn on its own at its size.
        Screen.Resize(pictureWidth, pictureHeight);
        var alone = MemoryMarshal.Cast<byte, uint>(Pixels(_host.Draw())).ToArray();
        var differing = Enumerable.Range(0, pixels.Length)
            .Count(index => onPicture(index) && pixels[index] != alone[(index / width - top) * pictureWidth + index % width - left]);
        Assert.Equal(0, differing);
    }

    /// <summary>A step that throws near the top, in the caller's own band, and near the bottom, in a worker's.</summary>
    [Theory]
    [InlineData(7f)]
    [InlineData(-7f)]
    public void The_frame_after_one_whose_band_threw_is_drawn_whole(float height)
    {
        using var shared = new RasterSurface(isLive: true, threads: 4);
        SpriteRenderer moving = null!, beside = null!;
        Faulty faulty = null!;
        _host.Load(built =>
        {
            built.AddCamera();
            built.AddSprite(Shapes, order: 0).Scaled(4);
            moving = built.AddSprite(Square, order: 1).Tinted(Green).Scaled(4);
            beside = built.AddSprite(Square, new(-8, height), order: 2).Tinted(Red).Scaled(0.5f);
            faulty = built.Add("Faulty", new(0, height)).With(new Faulty());
        });
        Settle(shared);

        // A large change, drawn in bands, with its clips left open where the step threw.
        var moved = new Vector3(1.3f, 0.4f, 0);
        moving.Transform.LocalPosition += moved;
        faulty.Throws = true;
        _host.Step();
        Assert.Throws<ArgumentNullException>(() => shared.Draw());
        Assert.InRange(shared.Drawn, 0.1f, 0.75f);

        // Back as it was before, which the canvas no longer shows: what the frame left half drawn is drawn over. What
        // changes beside it, in the same band, shows that the band's canvas was set back.
        moving.Transform.LocalPosition -= moved;
        beside.Color = Blue;
        faulty.Throws = false;
        Matches("after the throw", shared);
        Assert.Equal(1, shared.Drawn);
    }

    private static readonly SKRect Screen1280 = new(0, 0, 1280, 720);

    /// <summary>What a recorder's steps put on a 1280×720 canvas of one colour, within a clip.</summary>
    private static SKBitmap Replayed(StepRecorder recorder, SKRect clip, SKColor background, bool fills = false)
    {
        var bitmap = new SKBitmap(new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        canvas.ClipRect(clip);
        var target = fills ? new PixelRows(bitmap.GetPixels(), bitmap.RowBytes, new SKSizeI(1280, 720)) : default;
        recorder.PaintAll(canvas, target);
        return bitmap;
    }

    /// <summary>
    /// Draws frames until nothing changes. A live frame takes what art is ready, and the sharp art that a whole frame waits
    /// for comes in over the next.
    /// </summary>
    private void Settle(RasterSurface surface)
    {
        for (var frame = 0; frame < 20 && (frame < 2 || surface.Drawn > 0); frame++)
        {
            _host.Step();
            surface.Draw();
            _host.Draw();
        }

        Matches("settled", surface);
    }

    /// <summary>Draws the same frame both ways and compares every pixel.</summary>
    private void Matches(string step) => Matches(step, _live);

    /// <summary>
    /// Draws the frame whole in a window of its own, taking each renderer as still or as moved as the frame drawn over
    /// the last took it. A picture that has just moved is filtered where it lies, and put on whole pixels only once it
    /// stands still; a whole frame taken for a picture, as a screenshot, takes everything as still, and shows a picture
    /// within a pixel of its own size a column or a row wider or narrower than a live frame does while it moves.
    /// </summary>
    private RasterSurface DrawnWhole(RasterSurface surface)
    {
        var renderers = SceneManager.FindAll<Renderer>();
        var poses = renderers.ConvertAll(renderer => renderer.LastPose);
        surface.Draw();
        var drawnOver = renderers.ConvertAll(renderer => renderer.LastPose);
        for (var index = 0; index < renderers.Count; index++)
            renderers[index].LastPose = poses[index];
        _whole.Draw(whole: true);
        for (var index = 0; index < renderers.Count; index++)
            renderers[index].LastPose = drawnOver[index];
        return _whole;
    }

    /// <param name="loneChannels">
    /// Where an area's edge cuts the smoothed edge of a turned picture, Skia may smooth a pixel there otherwise than in a
    /// whole frame; what is left standing by mistake differs in many.
    /// </param>
    private void Matches(string step, RasterSurface surface, int loneChannels = 0)
    {
        _host.Step();
        var whole = DrawnWhole(surface);
        var (live, expected) = (Pixels(surface), Pixels(whole));
        var differing = live.Zip(expected).Count(pair => Math.Abs(pair.First - pair.Second) > 1);
        Assert.True(differing <= loneChannels, $"{step}: {differing} channels differ");
    }

    /// <summary>Checks that every pixel that changed lies in an area that the window is told was drawn.</summary>
    private static void ChangedOnlyWithin(IReadOnlyList<SKRect> areas, byte[] before, byte[] after)
    {
        var width = before.Length / PixelRows.BytesPerPixel / Screen.WindowHeight;
        for (var index = 0; index < before.Length; index += PixelRows.BytesPerPixel)
        {
            var pixel = index / PixelRows.BytesPerPixel;
            var (x, y) = (pixel % width + 0.5f, pixel / width + 0.5f);
            if (BitConverter.ToUInt32(before, index) != BitConverter.ToUInt32(after, index))
                Assert.True(areas.Any(area => area.Contains(x, y)), $"({x}, {y}) changed outside the areas drawn");
        }
    }

    private static byte[] Pixels(RasterSurface surface)
    {
        var bytes = new byte[surface.Pitch * Screen.WindowHeight];
        Marshal.Copy(surface.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }

    /// <summary>Draws nothing or, when asked, a step that throws as it is put on a canvas.</summary>
    private sealed class Faulty : Renderer
    {
        public bool Throws { get; set; }

        public override Rect LocalBounds => new(-0.5f, -0.5f, 1, 1);

        internal override void Draw(StepRecorder recorder)
        {
            if (Throws)
                recorder.DrawTriangles(null!, recorder.ToPixels, texture: null);
        }
    }
}
