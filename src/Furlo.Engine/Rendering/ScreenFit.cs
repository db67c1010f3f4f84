namespace Furlo.Engine.Rendering;

/// <summary>The screen that art and canvases are designed for, and how it fits into the real one.</summary>
public static class ScreenFit
{
    public static readonly Vector2 Reference = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>
    /// The shapes that the scenes' art covers, as width to height: from an old square monitor to the widest of the wide
    /// ones (3440×1440), where every backdrop ends. A narrower window shows less at the sides; a wider one shows the
    /// picture in this shape, between bars.
    /// </summary>
    public static readonly (int Width, int Height) Narrowest = (4, 3), Widest = (43, 18);

    private static readonly RunLocal<Color> Bars = new(() => Color.Black);

    /// <summary>Real pixels for each reference pixel, such that the whole reference screen is seen.</summary>
    public static float Scale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    /// <summary>The one colour of the bars beside a picture narrower than its window.</summary>
    public static Color BarColor
    {
        get => Bars.Value;
        set => Bars.Value = value with { A = 1 };
    }

    /// <summary>How wide the picture is in a window of this size: as wide as the window, up to the widest shape.</summary>
    internal static int PictureWidth(int width, int height) =>
        (int)Math.Min(width, (long)height * Widest.Width / Widest.Height);
}
