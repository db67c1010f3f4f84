/*
 * Finds components by type on an object, below it or above it, by walking _components and the
 * transform links. Searches for one component go through GetComponent and stop at the first match,
 * while the plural ones gather their matches into a list. Downward walks are depth-first, an
 * object before its children. CollectTree makes the same walk for whole objects, and DestroyNow
 * uses it to list what it ends.
 */
using System.Diagnostics.CodeAnalysis;

namespace Furlo.Engine.Scenes;

// Searches go in hierarchy order and count disabled components. They always look at the object they start from;
// beyond it, inactive objects count only on request.
public partial class SceneObject
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            // DestroyNow marks components as destroyed but leaves them in _components, so without
            // this test a destroyed object would still hand them out.
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) != null;

    /// <summary>The component that must be there; its absence is an error that names the object.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T[] GetComponents<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in _transform.ChildList)
        {
            // Active is the child's own switch, and one that is off hides its whole branch: an
            // active grandchild below it is found only with includeInactive.
            if ((includeInactive || child.SceneObject.Active) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to the given list, and allocates nothing.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _transform.ChildList)
        {
            if (includeInactive || child.SceneObject.Active)
                child.SceneObject.GetComponentsInChildren(found, includeInactive);
        }
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        // An inactive ancestor is skipped, but the climb goes on above it, up to and including the
        // scene's hidden root.
        for (var above = _transform.ParentOrRoot; found == null && above != null; above = above.ParentOrRoot)
        {
            if (includeInactive || above.SceneObject.Active)
                found = above.GetComponent<T>();
        }

        return found;
    }

    internal void CollectTree(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        foreach (var child in _transform.ChildList)
        {
            if (includeInactive || child.SceneObject.Active)
                child.SceneObject.CollectTree(tree, includeInactive);
        }
    }
}
