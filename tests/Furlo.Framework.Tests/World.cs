namespace Furlo.Framework.Tests;

/// <summary>Things to point at in a scene with a main camera, and the hands to do it, in world units.</summary>
internal static class World
{
    public static RectCollider AddBox(this SceneObject parent, string name, Vector2 at = default, float side = 2f) =>
        parent.Add(name, at).With(new RectCollider { Size = new(side), IsTrigger = true });

    public static Vector2 At(float x, float y = 0f) => Camera.Required.WorldToScreen(new Vector2(x, y));

    /// <summary>Presses and moves, and holds on until contacts have caught up.</summary>
    public static void Carry(this WindowlessHost host, Vector2 from, Vector2 to)
    {
        host.Press(from);
        host.Move(to);
        host.Run(0.5f);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");
}
