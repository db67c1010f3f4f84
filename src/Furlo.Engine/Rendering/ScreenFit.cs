namespace Furlo.Engine.Rendering;

/// <summary>The screen that art and canvases are designed for, and how it fits into the real one.</summary>
public static class ScreenFit
{
    public static readonly Vector2 Reference = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>Real pixels for each reference pixel, such that the whole reference screen is seen.</summary>
    public static float Scale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);
}
