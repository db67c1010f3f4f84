namespace Tivra.Core;

/// <summary>Fetches an object's helper component, adding it when it is missing.</summary>
public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.GetComponent<T>() ?? sceneObject.With(new T());
}

/// <summary>Fetches a sibling component, adding it when it is missing.</summary>
public static class ComponentExtension
{
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.SceneObject.GetOrAddComponent<T>();
}
