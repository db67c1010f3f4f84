namespace Furlo.Engine.Scenes;

/// <summary>A function that builds a fresh subtree: it adds one child to the parent it is given.</summary>
/// <typeparam name="T">The component that stands for a copy.</typeparam>
public sealed class Template<T>(string name, Func<SceneObject, T> build) where T : Component
{
    public string Name => name;

    /// <summary>Builds a copy, injects it and, under an active parent, creates it inside the call.</summary>
    /// <param name="parent">Where the copy goes; it keeps the local pose it was built with.</param>
    /// <param name="container">What injects the copy; the parent's container when none is given.</param>
    public T Instantiate(SceneObject parent, Container? container = null)
    {
        // An inactive bench outside the hierarchy keeps the copy from running until it is whole and injected.
        var bench = new SceneObject(name, parent.Scene, new Transform(), active: false);
        var copy = build(bench);
        if (bench.Transform.Children is not [var top])
            throw new InvalidOperationException($"The template {name} must add exactly one object to its parent.");

        if ((container ?? parent.Container) is { } injector)
            Wiring.Wire(top.SceneObject, injector);
        top.SetParent(parent.Transform, keepWorldPose: false);
        return copy;
    }
}
