using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Furlo.Engine.Injection;

public sealed partial class Container
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Needs> NeedsByType = new();

    /// <summary>Fills the marked fields and then calls the marked methods, those of base classes first.</summary>
    public T Inject<T>(T target) where T : class
    {
        var needs = NeedsByType.GetOrAdd(target.GetType(), FindNeeds);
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

    private static Needs FindNeeds(Type type)
    {
        var inherited = type.BaseType == null ? new Needs([], []) : NeedsByType.GetOrAdd(type.BaseType, FindNeeds);
        var fields = type.GetFields(OwnMembers)
            .Where(field => field.IsDefined(typeof(InjectAttribute)))
            .Select(field => (field, field.GetCustomAttribute<InjectAttribute>()!));
        var methods = type.GetMethods(OwnMembers).Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false));
        return new([.. inherited.Fields, .. fields], [.. inherited.Methods, .. methods]);
    }

    private object Construct(Type type)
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
