namespace Pelko;

/// <summary>Mapping and rounding of numbers; nothing here clamps.</summary>
public static class Mathl
{
    /// <summary>Points in line count as clockwise.</summary>
    public static bool IsClockWise(Vector2 center, Vector2 orientationVector, Vector2 currentVector) =>
        Vector2.Cross(orientationVector - center, currentVector - center) <= 0f;

    public static float Map(float value, float fromA, float toA, float fromB, float toB) =>
        (value - fromA) * (toB - fromB) / (toA - fromA) + fromB;

    public static float MapOne(float value, float fromA, float toA) => (value - fromA) / (toA - fromA);

    /// <summary>A half goes to the even neighbour.</summary>
    public static float RoundToMultiple(float value, float multiple) => MathF.Round(value / multiple) * multiple;
}
