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
    /// What is kept of a plain class that the container makes or injects: everything, because only that keeps what the
    /// container reads of its base classes too (their constructors, marked fields and marked methods).
    /// </summary>
    public const DynamicallyAccessedMemberTypes InjectedMembers = DynamicallyAccessedMemberTypes.All;

    /// <summary>
    /// What the container reads of one class: its constructors, fields, methods and interfaces. Each component's class
    /// keeps it, and so does each class between a component and <see cref="Component"/>.
    /// </summary>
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

    private T Inject<T>([DynamicallyAccessedMembers(ComponentMembers)] Type type, T target) where T : class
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
        Inject(TypeOf(component), component);
    }

    /// <summary>A component's own type, with what the container reads of it.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification =
        "Component carries ComponentMembers on the type itself, which trimming applies to every class derived from it.")]
    [return: DynamicallyAccessedMembers(ComponentMembers)]
    internal static Type TypeOf(Component component) => component.GetType();

    /// <summary>The base class, with what the container reads of it.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification =
        "A component's base classes up to Component are derived from it, so they carry its ComponentMembers, and above " +
        "Component there is nothing to inject. Any other type comes here from a generic parameter marked " +
        "InjectedMembers, which keeps the members of its base classes as well.")]
    [return: DynamicallyAccessedMembers(ComponentMembers)]
    private static Type? BaseOf([DynamicallyAccessedMembers(ComponentMembers)] Type type) => type.BaseType;

    private static Needs NeedsOf([DynamicallyAccessedMembers(ComponentMembers)] Type type)
    {
        if (!NeedsByType.TryGetValue(type, out var needs))
            NeedsByType[type] = needs = FindNeeds(type);
        return needs;
    }

    private static Needs FindNeeds([DynamicallyAccessedMembers(ComponentMembers)] Type type)
    {
        var inherited = BaseOf(type) is { } baseType ? NeedsOf(baseType) : new Needs([], []);
        var fields = type.GetFields(OwnMembers)
            .Where(field => field.IsDefined(typeof(InjectAttribute)))
            .Select(field => (field, field.GetCustomAttribute<InjectAttribute>()!));
        var methods = type.GetMethods(OwnMembers).Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false));
        return new([.. inherited.Fields, .. fields], [.. inherited.Methods, .. methods]);
    }

    private object Construct([DynamicallyAccessedMembers(ComponentMembers)] Type type)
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
