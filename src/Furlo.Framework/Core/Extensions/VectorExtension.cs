/*
 * Returns changed copies of vectors taken by value, so the caller's vector stays as it was until
 * the result is assigned.
 */
namespace Tivra.Core;

/// <summary>Copies of vectors with some coordinates replaced.</summary>
public static class VectorExtension
{
    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>
    /// Only Z is kept: (1, 2, 3) with 8 and 9 gives (8, 9, 3).
    /// </summary>
    public static Vector3 WithXY(this Vector3 v, float x, float y) => new(x, y, v.Z);
}
