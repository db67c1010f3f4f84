/*
 * Changes single coordinates by reading a whole vector, replacing the given parts in ChangeVector
 * and writing the result back. The setters differ in which property they read and write.
 */
namespace Pelko;

/// <summary>Transform setters in which a coordinate that is left out (NaN) keeps its value.</summary>
public static class TransformExtension
{
    /// <summary>
    /// NaN equals nothing, itself included, so ChangeVector has to test with IsNaN.
    /// </summary>
    private const float Keep = float.NaN;

    public static void SetPosition(this Transform transform, float x = Keep, float y = Keep, float z = Keep) =>
        transform.SetTransformPosition(x, y, z, isLocal: false);

    public static void SetLocalPosition(this Transform transform, float x = Keep, float y = Keep, float z = Keep) =>
        transform.SetTransformPosition(x, y, z);

    public static void SetTransformPosition(
        this Transform transform, float x = Keep, float y = Keep, float z = Keep, bool isLocal = true)
    {
        if (isLocal)
            transform.LocalPosition = transform.LocalPosition.ChangeVector(x, y, z);
        else
            transform.Position = transform.Position.ChangeVector(x, y, z);
    }

    public static void SetEulerAngles(this Transform transform, float x = Keep, float y = Keep, float z = Keep) =>
        transform.EulerAngles = transform.EulerAngles.ChangeVector(x, y, z);

    public static void SetScale(this Transform transform, float x = Keep, float y = Keep, float z = Keep) =>
        transform.LocalScale = transform.LocalScale.ChangeVector(x, y, z);

    /// <summary>
    /// A lone unnamed argument lands here, so SetScale(2f) scales all axes, while SetScale(x: 2f)
    /// changes x only.
    /// </summary>
    public static void SetScale(this Transform transform, float scale) => transform.SetScale(scale, scale, scale);

    public static void SetAnchoredPosition(this RectTransform rectTransform, float x = Keep, float y = Keep, float z = Keep) =>
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition.ToVector3().ChangeVector(x, y, z).XY();

    /// <summary>
    /// The anchored position carries only x and y, so z goes through the local position, whose x
    /// and y are kept.
    /// </summary>
    public static void SetAnchoredPosition3D(this RectTransform rectTransform, float x = Keep, float y = Keep, float z = Keep)
    {
        rectTransform.SetAnchoredPosition(x, y);
        rectTransform.SetLocalPosition(z: z);
    }

    /// <summary>
    /// For example, (1, 2, 3) with only y given as 5 becomes (1, 5, 3).
    /// </summary>
    public static Vector3 ChangeVector(this Vector3 vector, float x = Keep, float y = Keep, float z = Keep) =>
        new(float.IsNaN(x) ? vector.X : x, float.IsNaN(y) ? vector.Y : y, float.IsNaN(z) ? vector.Z : z);

    /// <summary>
    /// The list is a new one, so children may be moved or removed while a caller walks it.
    /// </summary>
    public static List<Transform> GetChildren(this Transform transform) => [.. transform.Children];
}
