namespace Furlo.Engine.Injection;

internal readonly record struct ComponentBinding(Type Contract, string? Id, bool InScene);

/// <summary>Lets a scene bind a component where it builds it.</summary>
public static class ComponentBindings
{
    /// <summary>Binds the component under its own type in the nearest container.</summary>
    public static T Bind<T>(this T component, string? id = null) where T : Component
    {
        Request(component, new(typeof(T), id, InScene: false));
        return component;
    }

    /// <summary>Binds the component under a contract in the nearest container.</summary>
    public static void BindAs<TContract>(this TContract component, string? id = null) where TContract : class =>
        Request(component, new(typeof(TContract), id, InScene: false));

    /// <summary>Binds the component in its scene's container, past any sub-container that it lies in.</summary>
    public static void BindInScene<TContract>(this TContract component, string? id = null) where TContract : class =>
        Request(component, new(typeof(TContract), id, InScene: true));

    private static void Request(object target, ComponentBinding binding)
    {
        if (target is not Component { SceneObject.Container: null } component)
            throw new InjectionException($"{target} is not a component of a scene or template that is being built.");
        (component.Bindings ??= []).Add(binding);
    }
}
