namespace GameMap.Staging;

/// <summary>The measures of the map and the course of its path, which the pictures of the ground follow.</summary>
internal static class Trail
{
    /// <summary>How far the map can be scrolled to either side.</summary>
    public const float MapEdge = 230f;

    public const float LandWidth = 72f;

    /// <summary>Where the first land begins.</summary>
    public const float Start = -216f;

    private const float LevelSpacing = 12f;
    private const float MiddleY = -5.9f;
    private const float BendLength = 18f;
    private const float BendHeight = 1.7f;
    private const float SwellHeight = 0.6f;

    public static float LevelX(int index) => Start + LevelSpacing * (index + 0.5f);

    /// <summary>The middle of the path at an x.</summary>
    public static Vector2 At(float x) =>
        new(x, MiddleY + BendHeight * MathF.Cos(MathF.Tau * x / BendLength) + SwellHeight * MathF.Cos(MathF.Tau * x / LandWidth));

    /// <summary>The drawing order of a thing that stands on the ground: the lower on screen, the nearer.</summary>
    public static int OrderAt(float y) => (int)(-10 * y);
}
