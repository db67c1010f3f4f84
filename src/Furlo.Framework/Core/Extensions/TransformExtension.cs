namespace Tivra.Core;

/// <summary>Walks a transform's children, and sets single coordinates of its position.</summary>
public static class TransformExtension
{
    /// <summary>The components on the active direct children.</summary>
    public static T[] GetChildComponents<T>(this Transform transform) where T : class =>
        [.. transform.Children.Where(child => child.SceneObject.Active).SelectMany(child => child.GetComponents<T>())];

    /// <summary>Replaces the list's contents with the direct children.</summary>
    public static void GetChilds(this Transform transform, List<Transform> children)
    {
        children.Clear();
        children.AddRange(transform.Children);
    }

    /// <summary>The shallowest transform with the name, counting this one and inactive ones.</summary>
    public static Transform? FindDeepChild(this Transform transform, string name)
    {
        var queue = new Queue<Transform>([transform]);
        while (queue.TryDequeue(out var current))
        {
            if (current.Name == name)
                return current;
            foreach (var child in current.Children)
                queue.Enqueue(child);
        }

        return null;
    }

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyAllChildren(this Transform transform)
    {
        for (var i = transform.Children.Count - 1; i >= 0; i--)
            transform.Children[i].SceneObject.Destroy();
    }

    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position.WithX(x);

    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position.WithY(y);

    public static void SetZ(this Transform transform, float z) => transform.Position = transform.Position.WithZ(z);

    public static void SetXY(this Transform transform, float x, float y) => transform.Position = transform.Position.WithXY(x, y);

    public static void SetLocalX(this Transform transform, float x) => transform.LocalPosition = transform.LocalPosition.WithX(x);

    public static void SetLocalY(this Transform transform, float y) => transform.LocalPosition = transform.LocalPosition.WithY(y);

    public static void SetLocalZ(this Transform transform, float z) => transform.LocalPosition = transform.LocalPosition.WithZ(z);

    public static void LocalIdentity(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The smallest upright box around the rectangle's four corners in the world.</summary>
    public static Bounds GetWorldBounds(this RectTransform transform)
    {
        var (min, max) = (transform.Rect.Min, transform.Rect.Max);
        return new Bounds(Corner(min.X, min.Y), Vector3.Zero)
            .Including(Corner(min.X, max.Y))
            .Including(Corner(max.X, max.Y))
            .Including(Corner(max.X, min.Y));

        Vector3 Corner(float x, float y) => transform.TransformPoint(new Vector3(x, y, 0f));
    }
}
