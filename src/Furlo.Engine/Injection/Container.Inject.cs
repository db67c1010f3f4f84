using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Furlo.Engine.Injection;

public sealed partial class Container
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// What the container reads of a type that it makes or injects: its constructors, and the marked fields and methods
    /// of the type and of its base classes. Trimming keeps them for every type that flows here.
    /// </summary>
    public const DynamicallyAccessedMemberTypes InjectedMembers = DynamicallyAccessedMemberTypes.All;

    /// <summary>What is kept of each component's class, which is each class between a component and <see cref="Component"/>.</summary>
    public const DynamicallyAccessedMemberTypes ComponentMembers =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields |
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods |
        DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces;

    private static readonly ConcurrentDictionary<Type, Needs> NeedsByType = new();

    /// <summary>Fills the marked fields and then calls the marked methods, those of base classes first.</summary>
    /// <remarks>A plain object is given as its own type, so that what trimming keeps is what is read here.</remarks>
    public T Inject<[DynamicallyAccessedMembers(InjectedMembers)] T>(T target) where T : class
    {
        if (target is Component component)
            return Inject(TypeOf(component), target);
        if (target.GetType() != typeof(T))
            throw new InjectionException($"{target} is injected as {typeof(T).Name}; inject it as its own type.");
        return Inject(typeof(T), target);
    }

    private T Inject<T>([DynamicallyAccessedMembers(InjectedMembers)] Type type, T target) where T : class
    {
        var needs = NeedsOf(type);
        foreach (var (field, request) in needs.Fields)
        {
            if (Answer(field.FieldType, request, field.Name, target) is { } value)
                field.SetValue(target, value);
        }

        foreach (var method in needs.Methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(method, target), null);
        return target;
    }

    internal void InjectOnce(Component component)
    {
        if (component.IsInjected)
            return;
        component.IsInjected = true;
        Inject(component);
    }

    /// <summary>A component's own type, with what the container reads of it.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification =
        "Component carries ComponentMembers on the type itself, which trimming applies to every class derived from it, so " +
        "also to each base class of a component up to Component, whose own base classes hold nothing to inject. That " +
        "is all that the container and the scheduler read of a component's type, its base classes included.")]
    [return: DynamicallyAccessedMembers(InjectedMembers)]
    internal static Type TypeOf(Component component) => component.GetType();

    private static Needs NeedsOf([DynamicallyAccessedMembers(InjectedMembers)] Type type)
    {
        if (!NeedsByType.TryGetValue(type, out var needs))
            NeedsByType[type] = needs = FindNeeds(type);
        return needs;
    }

    private static Needs FindNeeds([DynamicallyAccessedMembers(InjectedMembers)] Type type)
    {
        var inherited = type.BaseType == null ? new Needs([], []) : NeedsOf(type.BaseType);
        var fields = type.GetFields(OwnMembers)
            .Where(field => field.IsDefined(typeof(InjectAttribute)))
            .Select(field => (field, field.GetCustomAttribute<InjectAttribute>()!));
        var methods = type.GetMethods(OwnMembers).Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false));
        return new([.. inherited.Fields, .. fields], [.. inherited.Methods, .. methods]);
    }

    private object Construct([DynamicallyAccessedMembers(InjectedMembers)] Type type)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InjectionException($"{type.Name} has no public constructor.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor, type.Name), null);
    }

    private object?[] Arguments(MethodBase method, object target) =>
    [
        .. method.GetParameters().Select(parameter =>
            Answer(parameter.ParameterType, parameter.GetCustomAttribute<InjectAttribute>() ?? new(), parameter.Name!, target)),
    ];

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification =
        "Only List<T> is made here, whose parameterless constructor every program keeps; its items are bound objects, " +
        "so T is a class and the list has the one compiled form that lists of classes share.")]
    private object? Answer(Type type, InjectAttribute request, string member, object target)
    {
        if (Find(type, request.Id) is { } found)
            return found;

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in FindAll(type.GenericTypeArguments[0], request.Id))
                list.Add(item);
            return list;
        }

        return request.Optional ? null : throw Missing(type, request.Id, $"{member} of {target}");
    }

    private sealed record Needs((FieldInfo Field, InjectAttribute Request)[] Fields, MethodInfo[] Methods);
}
