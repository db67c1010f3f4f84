/*
 * Gives each object of a new tree its container, then collects requested bindings, runs
 * installers, injects components and starts bound initializables. The order matters: the later
 * passes read SceneObject.Container, and injection finds only what is already bound. Components
 * can queue bindings only while their object has no container, so assigning one closes that phase.
 */
namespace Furlo.Engine.Injection;

/// <summary>Takes a freshly built tree through its containers: first all bindings, then all injections.</summary>
internal static class Wiring
{
    public static void Wire(SceneObject top, Container outer)
    {
        AssignContainers(top, outer);
        var components = top.GetComponentsInChildren<Component>(includeInactive: true);

        foreach (var component in components)
            BindAsRequested(component);

        // Outer containers are complete before the installers of inner ones, which may ask them for things, run.
        foreach (var installer in components.OfType<Installer>().OrderBy(found => found.SceneObject.Container!.Depth))
        {
            installer.SceneObject.Container!.InjectOnce(installer);
            installer.InstallBindings();
        }

        // Installers were marked as injected above, so this pass skips them.
        foreach (var component in components)
            component.SceneObject.Container!.InjectOnce(component);

        // InitializeBound removes the list it runs, so wiring another tree into the same outer
        // container does not start those objects again.
        foreach (var container in components.Select(component => component.SceneObject.Container!).Distinct())
            container.InitializeBound();
    }

    private static void AssignContainers(SceneObject sceneObject, Container container)
    {
        if (sceneObject.GetComponent<SubContainer>() != null)
        {
            // Reassigning the parameter hands the new container to this object and its
            // descendants, while siblings keep the outer one.
            container = new Container(sceneObject, container);
            sceneObject.Destroying += container.Dispose;
        }

        sceneObject.Container = container;
        foreach (var child in sceneObject.Transform.ChildList)
            AssignContainers(child.SceneObject, container);
    }

    private static void BindAsRequested(Component component)
    {
        if (component.Bindings == null)
            return;

        foreach (var (contract, id, inScene) in component.Bindings)
        {
            var owner = inScene ? component.SceneObject.Scene.Root : component.SceneObject;
            owner.Container!.Bind([contract], id, () => component);
        }

        component.Bindings = null;
    }
}
