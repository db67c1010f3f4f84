namespace Furlo.Engine;

/// <summary>The size of the picture in pixels. Screen points have their origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    private static readonly RunLocal<(int Width, int Height)> Pixels = new(() => (ReferenceWidth, ReferenceHeight));

    public static int Width => Pixels.Value.Width;

    public static int Height => Pixels.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Called by the host when its window changes.</summary>
    public static void Resize(int width, int height) => Pixels.Value = (Math.Max(1, width), Math.Max(1, height));
}
