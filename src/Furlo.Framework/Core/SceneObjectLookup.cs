namespace Tivra.Core;

/// <summary>Finds components on the active objects of the loaded scenes.</summary>
public static class SceneObjectLookup
{
    /// <summary>The component of the first tagged object that has one.</summary>
    public static T? ByTag<T>(string tag) where T : class =>
        SceneManager.FindByTag(tag).Select(tagged => tagged.GetComponent<T>()).FirstOrDefault(found => found != null);

    public static T[] ByType<T>() where T : class => [.. SceneManager.FindAll<T>()];

    public static T? FindComponent<T>(this Scene scene) where T : class =>
        TopObjects(scene).Select(top => top.GetComponentInChildren<T>()).FirstOrDefault(found => found != null);

    /// <summary>Appends to the list, without clearing it.</summary>
    public static void FindComponents<T>(this Scene scene, List<T> found) where T : class
    {
        foreach (var top in TopObjects(scene))
            top.GetComponentsInChildren(found);
    }

    private static IEnumerable<SceneObject> TopObjects(Scene scene) =>
        scene.Root.Transform.Children.Select(top => top.SceneObject);
}
