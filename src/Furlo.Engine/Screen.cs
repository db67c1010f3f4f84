namespace Furlo.Engine;

/// <summary>
/// The size of the picture in pixels, and where it lies in the window. Screen points have their origin at the picture's
/// bottom left, y up.
/// </summary>
/// <remarks>
/// The picture lies in the middle of the window. It is smaller than the window where the window's shape is past what the
/// art covers, with bars in the rest; it may reach a few pixels past two of the window's edges where the shape is only a
/// little past, and those rows or columns are not seen.
/// </remarks>
public static class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    private static readonly RunLocal<Fit> Pixels = new(() => new(ReferenceWidth, ReferenceHeight, ReferenceWidth, ReferenceHeight, 0, 0));

    public static int Width => Pixels.Value.Width;

    public static int Height => Pixels.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The window's width in pixels.</summary>
    public static int WindowWidth => Pixels.Value.WindowWidth;

    /// <summary>The window's height in pixels.</summary>
    public static int WindowHeight => Pixels.Value.WindowHeight;

    public static Vector2 WindowSize => new(WindowWidth, WindowHeight);

    /// <summary>
    /// The width of the bar on the picture's left, in whole pixels; the one on its right takes the rest. Below zero,
    /// the columns of the picture cut off on its left.
    /// </summary>
    public static int Left => Pixels.Value.Left;

    /// <summary>
    /// The height of the bar above the picture, in whole pixels; the one below takes the rest. Below zero, the rows of
    /// the picture cut off at its top.
    /// </summary>
    public static int Top => Pixels.Value.Top;

    /// <summary>The height of the bar below the picture, or less than zero the rows cut off there.</summary>
    public static int Bottom => WindowHeight - Height - Top;

    /// <summary>Called by the host when its window changes, with the window's size.</summary>
    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        var picture = ScreenFit.PictureSize(width, height);
        Pixels.Value = new(picture.Width, picture.Height, width, height, (width - picture.Width) / 2, (height - picture.Height) / 2);
    }

    /// <summary>
    /// From a point of the window in pixels, as a window reports it, with y down from its top edge, to one of the window
    /// with y up, which the engine takes input in.
    /// </summary>
    public static Vector2 FromWindowDown(float x, float y) => new(x, WindowHeight - y);

    /// <summary>From a point of the window, in pixels with y up, to the picture's.</summary>
    public static Vector2 FromWindow(Vector2 point) => point - new Vector2(Left, Bottom);

    public static Vector2 ToWindow(Vector2 point) => point + new Vector2(Left, Bottom);

    /// <summary>
    /// Whether a screen point lies on the picture rather than on a bar beside it: on one of its pixels, each of which
    /// takes its left and top edges, as the window tells a point by the pixel whose top left corner it is.
    /// </summary>
    public static bool Shows(Vector2 point) => point.X >= 0 && point.X < Width && point.Y > 0 && point.Y <= Height;

    private readonly record struct Fit(int Width, int Height, int WindowWidth, int WindowHeight, int Left, int Top);
}
