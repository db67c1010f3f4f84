/*
 * Drives a frame through its chain of steps: Record gives a Recorded, FindChanges a Compared,
 * ForgetLast a Drawing, and Keep ends it. The helpers Recorded, Compared and Forgotten each run
 * the chain up to their step, and Refuses checks that a step used out of turn throws
 * InvalidOperationException. Tests share one FrameSteps, one Damage and a scene with a single red
 * sprite, and compare frames by Shown. The last test reads a StepRecorder directly for its ranges.
 */
using SkiaSharp;
using static Furlo.Engine.Tests.Rendering.Picture;

namespace Furlo.Engine.Tests.Rendering;

/// <summary>
/// The steps of a frame are each taken once, in their order and in their own frame, and the steps taken down are read
/// only where they were.
/// </summary>
public sealed class FrameStepsTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly FrameSteps _frame = new();
    private readonly Damage _damage = new();
    private readonly SpriteRenderer _sprite;

    public FrameStepsTests()
    {
        SpriteRenderer sprite = null!;
        _host.Load(built =>
        {
            built.AddCamera();
            sprite = built.AddSprite(Square, order: 1).Tinted(Red);
        });
        _sprite = sprite;
        _host.Step();
    }

    public void Dispose()
    {
        _frame.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Keeping_a_frame_drawn_before_once_the_next_is_recorded_throws_and_the_next_still_holds_its_sprite()
    {
        // This frame is drawn but not kept, and serves as the measure for the later ones.
        var shown = Shown(Forgotten(Recorded()));
        Assert.Equal(1, shown.Steps);
        Assert.True(shown.Red > 100, $"{shown.Red} red pixels");

        // The frame before was cut short, and never kept; the sprite moves.
        var before = Forgotten(Recorded());
        _sprite.Transform.LocalPosition += new Vector3(0.5f, 0, 0);
        _host.Step();
        // Recording again is what puts the earlier drawing out of date, though that one was never
        // kept.
        var recorded = Recorded();
        Refuses(before, static drawing => drawing.Keep());

        var drawing = Forgotten(recorded);
        // The sprite has moved, yet the results can be equal because Shown counts steps and red
        // pixels and not where they lie. This also shows that the refused Keep left the current
        // frame intact.
        Assert.Equal(shown, Shown(drawing));
        drawing.Keep();
    }

    /// <summary>
    /// Each name must match a case in the switch below. The switch has no default, so a name
    /// without a case would only run the closing frames and misuse nothing.
    /// </summary>
    public static TheoryData<string> Misuses =>
    [
        "kept twice", "compared twice", "forgotten twice", "compared after the next is recorded",
        "kept unmade", "compared unmade", "forgotten unmade",
    ];

    [Theory]
    [MemberData(nameof(Misuses))]
    public void A_step_taken_twice_or_never_handed_on_throws_at_once_and_the_frames_after_it_are_drawn(string misuse)
    {
        var shown = Shown(Forgotten(Recorded()));
        switch (misuse)
        {
            case "kept twice":
                var drawing = Forgotten(Recorded());
                drawing.Keep();
                Refuses(drawing, static drawing => drawing.Keep());
                break;
            case "compared twice":
                var recorded = Recorded();
                _ = Compared(recorded);
                // This lambda cannot be static as the others are, because Compared uses the test's
                // own damage and frame.
                Refuses(recorded, recorded => Compared(recorded));
                break;
            case "forgotten twice":
                var compared = Compared(Recorded());
                _ = compared.ForgetLast();
                Refuses(compared, static compared => compared.ForgetLast());
                break;
            case "compared after the next is recorded":
                var earlier = Recorded();
                _ = Recorded();
                Refuses(earlier, recorded => Compared(recorded));
                // Even asking an outdated step whether there is a last frame is refused, not just
                // comparing it.
                Refuses(earlier, static recorded => recorded.HasLast);
                break;
            case "kept unmade":
                // A default value never came from an earlier step, so it belongs to no frame and
                // must be refused like a used one.
                Refuses(default(FrameSteps.Drawing), static drawing => drawing.Keep());
                Refuses(default(FrameSteps.Drawing), static drawing => drawing.Pieces);
                break;
            case "compared unmade":
                Refuses(default(FrameSteps.Recorded), recorded => Compared(recorded));
                break;
            case "forgotten unmade":
                Refuses(default(FrameSteps.Compared), static compared => compared.ForgetLast());
                break;
        }

        // Two frames are needed: the first shows that recording works after the misuse, the second
        // that a frame can be compared with one kept since.
        for (var frame = 0; frame < 2; frame++)
        {
            var drawing = Forgotten(Recorded());
            Assert.Equal(shown, Shown(drawing));
            drawing.Keep();
        }
    }

    [Fact]
    public void Steps_and_their_boxes_are_read_only_within_those_taken_down()
    {
        using var recorder = new StepRecorder { Tint = Color.White, ToPixels = Matrix3x2.CreateScale(10, -10) };
        recorder.DrawRect(new Rect(0, 0, 2, 2));
        recorder.DrawRect(new Rect(4, 0, 2, 2));
        // The end is exclusive: 0 to 2 gives both steps, 1 to 2 only the second, and 2 to 2 is
        // empty but still allowed.
        Assert.Equal(2, recorder.Steps(0, 2).Length);
        Assert.Equal(1, recorder.Boxes(1, 2).Length);
        Assert.Equal(0, recorder.Steps(2, 2).Length);

        // Past the end, backwards, and before the start; then the frame before, once this one is kept and forgotten.
        foreach (var (from, to) in new[] { (0, 3), (2, 3), (2, 1), (-1, 1) })
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => recorder.Steps(from, to));
            Assert.Throws<ArgumentOutOfRangeException>(() => recorder.Boxes(from, to));
        }

        // The boxes have to be kept before Clear, as they are then read back through LastBoxes
        // while the new frame fills up.
        recorder.KeepBoxes();
        recorder.Clear();
        recorder.DrawRect(new Rect(0, 0, 1, 1));
        Assert.Equal(2, recorder.LastBoxes(0, 2).Length);
        // The kept frame had two boxes and the new one has one step, so each range is checked
        // against its own count: 0 to 2 is fine for LastBoxes but too far for Steps.
        Assert.Throws<ArgumentOutOfRangeException>(() => recorder.LastBoxes(0, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => recorder.Steps(0, 2));
    }

    /// <summary>Takes a step that is not the one to take, which must throw before it does anything.</summary>
    private static void Refuses<T>(T step, Action<T> take) where T : allows ref struct
    {
        // Assert.Throws would need a lambda that captures the step, which is not allowed for a ref
        // struct, so the exception is caught by hand. One of another type passes through and fails
        // the test.
        try
        {
            take(step);
        }
        catch (InvalidOperationException)
        {
            return;
        }

        Assert.Fail("A step out of its place was taken.");
    }

    /// <summary>
    /// Lets a property or a method with a result be tested as well; the result is dropped, since
    /// only the throw matters.
    /// </summary>
    private static void Refuses<T, TResult>(T step, Func<T, TResult> take) where T : allows ref struct where TResult : allows ref struct =>
        Refuses(step, (T taken) => { _ = take(taken); });

    private FrameSteps.Recorded Recorded() => _frame.Record(isLive: true, textures: null);

    private FrameSteps.Compared Compared(FrameSteps.Recorded recorded) =>
        recorded.FindChanges(_damage, new SKRect(0, 0, Screen.Width, Screen.Height), isOnLast: recorded.HasLast);

    private FrameSteps.Drawing Forgotten(FrameSteps.Recorded recorded) => Compared(recorded).ForgetLast();

    /// <summary>How many steps the frame took down, and how many red pixels they put on a black screen.</summary>
    private static (int Steps, int Red) Shown(FrameSteps.Drawing drawing)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        // The canvas is disposed before the pixels are counted, so that its drawing is finished by
        // then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            drawing.Steps.PaintAll(canvas);
        }

        // The limits leave out faint edges: a pixel half covered by red over black has about 128
        // and is not counted.
        var red = bitmap.Pixels.Count(pixel => pixel.Red > 200 && pixel.Green < 50 && pixel.Blue < 50);
        return (drawing.Steps.Count, red);
    }
}
