namespace Tivra.Core.Patterns;

/// <summary>A component that takes arguments from the binder that makes it.</summary>
public interface ISingletonBinderAgs<in TArgs>
{
    void SetArgs(TArgs args);
}

/// <summary>Gives the run's one copy of a component, which the first binder to be asked makes from its template.</summary>
public class SingletonBinder<T> : Component where T : Component
{
    public required Template<T> _prototype;

    private static readonly SingletonSlot<T> Slot = new();

    public T instance => Slot.Current ?? Slot.Make(_prototype);
}

/// <summary>Gives the run's one copy of a component, and hands it arguments when it is made.</summary>
public class SingletonBinder<T, TArgs> : Component where T : Component, ISingletonBinderAgs<TArgs>
{
    public required Template<T> _prototype;
    public required TArgs _args;

    private static readonly SingletonSlot<T> Slot = new();

    public T instance => Slot.Current ?? Slot.Make(_prototype, copy => copy.SetArgs(_args));
}

/// <summary>Holds a copy of a template across scene changes.</summary>
internal sealed class SingletonSlot<T> where T : Component
{
    private readonly RunLocal<T?> _copy = new(() => null);

    public T? Current => _copy.Value.Exists() ? _copy.Value : null;

    public T Make(Template<T> prototype, Action<T>? prepare = null)
    {
        var copy = prototype.Instantiate(SceneManager.Persistent.Root);
        prepare?.Invoke(copy);
        return _copy.Value = copy;
    }
}
