namespace Furlo.Engine.Rendering;

/// <summary>The screen that art and canvases are designed for, and how it fits into the real one.</summary>
public static class ScreenFit
{
    public static readonly Vector2 Reference = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>
    /// The shapes that the scenes' art covers, as width to height: from an old square monitor, the narrowest in which
    /// every game still has room for its play, to the widest of the wide ones (3440×1440), where every backdrop ends. A
    /// window of another shape shows the picture in the nearer of these, in its middle, between bars.
    /// </summary>
    public static readonly (int Width, int Height) Narrowest = (4, 3), Widest = (43, 18);

    /// <summary>
    /// How far past the widest or narrowest shape a window may be, as a share of its width or height, and still be filled
    /// by the picture in that shape, which then loses a few rows or columns at its edges: bars thinner than this would
    /// show as slivers. A desktop's title bar takes a window maximised on a 2560×1080 or 3440×1440 screen about 1.4 % past
    /// the widest.
    /// </summary>
    public const float FillsWithin = 0.02f;

    private static readonly RunLocal<Color> Bars = new(() => Color.Black);

    /// <summary>Real pixels for each reference pixel, such that the whole reference screen is seen.</summary>
    public static float Scale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    /// <summary>The one colour of the bars beside, or above and below, a picture smaller than its window.</summary>
    public static Color BarColor
    {
        get => Bars.Value;
        set => Bars.Value = value with { A = 1 };
    }

    /// <summary>
    /// The picture's size in a window of this size: the window's own, where its shape is one that the art covers; else
    /// the largest in the nearer of those shapes that fits in the window, or, where that would leave bars thinner than
    /// <see cref="FillsWithin"/>, the smallest that covers it.
    /// </summary>
    internal static (int Width, int Height) PictureSize(int width, int height)
    {
        if ((long)width * Widest.Height > (long)height * Widest.Width)
        {
            var fitted = (int)((long)height * Widest.Width / Widest.Height);
            return width <= fitted * (1 + (double)FillsWithin)
                ? (width, (int)(((long)width * Widest.Height + Widest.Width - 1) / Widest.Width))
                : (fitted, height);
        }

        if ((long)width * Narrowest.Height < (long)height * Narrowest.Width)
        {
            var fitted = (int)((long)width * Narrowest.Height / Narrowest.Width);
            return height <= fitted * (1 + (double)FillsWithin)
                ? ((int)(((long)height * Narrowest.Width + Narrowest.Height - 1) / Narrowest.Height), height)
                : (width, fitted);
        }

        return (width, height);
    }
}
