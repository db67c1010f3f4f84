using Tivra.Core;

namespace Tivra.Game.Patterns;

/// <summary>Hands out one object of each type.</summary>
public interface IServiceConstructorLocator
{
    T Locate<T>()
        where T : class, new();

    void Clear();
}

/// <summary>Makes each object when its type is first asked for.</summary>
public sealed class ServiceConstructorLocator : IServiceConstructorLocator
{
    private readonly Dictionary<Type, object> _services = [];

    public T Locate<T>()
        where T : class, new() =>
        (T)_services.GetOrAdd(typeof(T), static () => new T());

    public void Clear() => _services.Clear();
}
