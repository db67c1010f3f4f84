namespace Furlo.Engine;

/// <summary>
/// The size of the picture in pixels, and where it lies in the window. Screen points have their origin at the picture's
/// bottom left, y up.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    private static readonly RunLocal<Fit> Pixels = new(() => new(ReferenceWidth, ReferenceHeight, ReferenceWidth, 0));

    public static int Width => Pixels.Value.Width;

    public static int Height => Pixels.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The window's width in pixels; it is as high as the picture.</summary>
    public static int WindowWidth => Pixels.Value.WindowWidth;

    public static Vector2 WindowSize => new(WindowWidth, Height);

    /// <summary>The width of the bar on the picture's left, in whole pixels; the one on its right takes the rest.</summary>
    public static int Left => Pixels.Value.Left;

    /// <summary>Called by the host when its window changes, with the window's size.</summary>
    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        var picture = ScreenFit.PictureWidth(width, height);
        Pixels.Value = new(picture, height, width, (width - picture) / 2);
    }

    /// <summary>From a point of the window, in pixels with y up, to the picture's.</summary>
    public static Vector2 FromWindow(Vector2 point) => point - new Vector2(Left, 0);

    public static Vector2 ToWindow(Vector2 point) => point + new Vector2(Left, 0);

    /// <summary>Whether a screen point lies on the picture rather than on a bar beside it.</summary>
    public static bool Shows(Vector2 point) => point.X >= 0 && point.X <= Width && point.Y >= 0 && point.Y <= Height;

    private readonly record struct Fit(int Width, int Height, int WindowWidth, int Left);
}
